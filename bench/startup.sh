#!/usr/bin/env bash
# Start-up: process start to first drawn frame (and exit) of the game at its title, of the game
# scene opened directly, and of a bare raylib window, side by side, all built in Release and
# stopped after their first frame. The commands take turns, RUNS rounds after a warm-up round,
# so a busy machine slows all of them alike; medians, and each as a multiple of the bare window.
# BASELINE=<checkout> adds that checkout's game; RELEASE=<folder> adds a release build's
# program (tools/release makes one), run directly.
set -euo pipefail
source "$(dirname "$0")/builds.sh"
names=("${launch_names[@]}")
cmds=("${launch_cmds[@]}")
measure() {
  for round in $(seq 0 "${RUNS:-20}"); do
    for i in "${!cmds[@]}"; do
      start=$(date +%s%N)
      HEARTS_EXIT_AFTER_FRAMES=1 ${cmds[$i]} >/dev/null 2>&1
      end=$(date +%s%N)
      [ "$round" -gt 0 ] && echo $(( (end - start) / 1000 )) >> "$work/$i"
    done
  done
  base="$(median < "$work/0")"
  for i in "${!cmds[@]}"; do
    m="$(median < "$work/$i")"
    printf '%-24s %7.1f ms  %5.2f×\n' "${names[$i]}" "$(echo "$m" | awk '{ print $1 / 1000 }')" "$(echo "$m $base" | awk '{ print $1 / $2 }')"
  done
}
export -f measure median
export work
"$root/bench/with-xvfb.sh" bash -c "$(declare -p names cmds); measure"
