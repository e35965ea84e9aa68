#!/usr/bin/env bash
# Builds and runs the tests, which need no display. Arguments go to the test runner: ./test.sh -class "*Save*"
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

require_packages libfontconfig1
build tests/Vornhal.Tests
exec "$TESTS" "$@"
