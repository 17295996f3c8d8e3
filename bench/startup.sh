#!/usr/bin/env bash
# Start-up: process start to first drawn frame (and exit) of the game at its title, of the game
# scene opened directly, and of a bare raylib window, side by side, all built in Release and
# stopped after their first frame. Needs hyperfine. BASELINE=<checkout> adds that checkout's game.
set -euo pipefail
source "$(dirname "$0")/builds.sh"
export HEARTS_EXIT_AFTER_FRAMES=1
commands=(--command-name "bare raylib window" "$bare"
  --command-name "title" "$title"
  --command-name "game scene" "$scene")
if [ -n "${BASELINE:-}" ]; then
  commands+=(--command-name "baseline title" "$old_title" --command-name "baseline game scene" "$old_scene")
fi
"$root/bench/with-xvfb.sh" hyperfine -N --warmup 3 --runs "${RUNS:-20}" --output=null "${commands[@]}"
