#!/usr/bin/env bash
# Opens the real game on the current X display, presses real keys, and fails on a blank picture or a logged exception.
set -euo pipefail
source "$(dirname "$0")/common.sh"
data=$1

# A picture with anything in it has thousands of colours; a blank one has a handful.
shows_a_picture() { (($(xwd -root -silent | od -An -v -w4 -tx4 | sort -u | wc -l) > 2000)); }

check() {
  "$GAME" --data-dir "$data" --size 1280x720 "$@" &
  local game=$! seen=false
  for _ in {1..30}; do
    sleep 1
    kill -0 $game
    if shows_a_picture; then seen=true; break; fi
  done
  xdotool mousemove 640 360 keydown w sleep 1 mousemove_relative 40 0 mousedown 1 sleep 0.5 mouseup 1 keyup w sleep 4
  shows_a_picture || seen=false
  kill $game
  wait $game || true
  $seen || { echo "The picture is blank: $*"; return 1; }
  ! grep -A12 EXCEPTION "$data/vornhal.log"
}

check
check --debug --mission 1
