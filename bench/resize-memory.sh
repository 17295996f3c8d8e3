#!/usr/bin/env bash
# Memory through resizes: the game scene (bench/GameSceneStart) settles at 540×960, is resized
# RESIZES times (default 300) to random sizes between 200×350 and 1600×2400, a frame or more at
# each, then back to 540×960 to settle again. Prints its resident set at the start, at its peak
# and at the end, and the end as a share of the start; RUNS runs (default 3), medians.
# BASELINE=<another checkout> runs that checkout's game scene too, interleaved.
set -euo pipefail
source "$(dirname "$0")/harness-pair.sh"
# Each tree's own game scene harness, which is the program opened on the game scene.
harness_pair --own GameSceneStart
cmds=("${dlls[@]/#/dotnet }"); names=("game scene" "baseline game scene"); names=("${names[@]:0:${#cmds[@]}}")
rss() { awk '/^VmRSS/ { print $2 }' "/proc/$1/status"; }
hwm() { awk '/^VmHWM/ { print $2 }' "/proc/$1/status"; }
one() { # one <command...>: "start peak end" in KiB
  $@ >/dev/null 2>&1 & local game=$! w=""
  for _ in $(seq 200); do w=$(xdotool search --onlyvisible --pid $game 2>/dev/null | head -1); [ -n "$w" ] && break; sleep 0.05; done
  sleep 3
  local start; start=$(rss $game)
  RANDOM=7
  for _ in $(seq "${RESIZES:-300}"); do
    xdotool windowsize "$w" $((200 + RANDOM % 1401)) $((350 + RANDOM % 2051))
    sleep 0.05
  done
  xdotool windowsize "$w" 540 960
  sleep 3
  echo "$start $(hwm $game) $(rss $game)"
  kill -TERM $game; wait $game 2>/dev/null || true
}
measure() {
  for _ in $(seq "${RUNS:-3}"); do
    for i in "${!cmds[@]}"; do one ${cmds[$i]} >> "$work/$i"; done
  done
  for i in "${!cmds[@]}"; do
    printf '%-22s start %6.1f MiB  peak %6.1f MiB  end %6.1f MiB  end/start %5.2f\n' "${names[$i]}" \
      "$(cut -d' ' -f1 "$work/$i" | median | awk '{ print $1 / 1024 }')" "$(cut -d' ' -f2 "$work/$i" | median | awk '{ print $1 / 1024 }')" \
      "$(cut -d' ' -f3 "$work/$i" | median | awk '{ print $1 / 1024 }')" "$(awk '{ print $3 / $1 }' "$work/$i" | median)"
  done
}
export -f measure median one rss hwm
export work
XVFB_ARGS="-screen 0 2000x2600x24" "$root/bench/with-xvfb.sh" bash -c "$(declare -p names cmds); measure"
