#!/usr/bin/env bash
# Builds and starts the game; "./play.sh --help" lists its options.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

require_packages "${GAME_PACKAGES[@]}"
build src/Vornhal.Desktop
exec "$GAME" "$@"
