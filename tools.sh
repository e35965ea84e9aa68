#!/usr/bin/env bash
# Runs the development tools; "./tools.sh --help" lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

require_packages "${GAME_PACKAGES[@]}"
build tools/Vornhal.Tools
case "${1:-}" in
  shots | view | bench | cards) with_display "$TOOLS" "$@" ;;
  *) exec "$TOOLS" "$@" ;;
esac
