#!/usr/bin/env bash
# CPU per frame (user + system, every thread: software GL draws on several) of the game scene
# drawn in full every frame, beside a clear-only bare window: the difference between a run of
# SHORT and one of LONG frames, over the frames between, medians of RUNS interleaved runs.
# Then the CPU the game scene takes at rest at its 60 fps cap: nothing moves, no input, the
# difference between runs stopped by SIGTERM after 4 s and after 12 s. BASELINE=<checkout> adds
# that checkout's game.
set -euo pipefail
source "$(dirname "$0")/builds.sh"
short="${SHORT:-60}" long="${LONG:-360}"
names=("clear-only window" "game scene")
cmds=("$bare" "$frames")
rest_names=("game scene")
rest_cmds=("$scene")
if [ -n "${BASELINE:-}" ]; then
  names+=("baseline game scene"); cmds+=("$old_frames")
  rest_names+=("baseline game scene"); rest_cmds+=("$old_scene")
fi
cpu() { /usr/bin/time -f '%U %S' -o "$work/t" "$@" >/dev/null 2>&1 || true; awk 'END { print $1 + $2 }' "$work/t"; }
measure() {
  for _ in $(seq "${RUNS:-5}"); do
    for i in "${!cmds[@]}"; do
      a="$(HEARTS_EXIT_AFTER_FRAMES=$short cpu ${cmds[$i]})"
      b="$(HEARTS_EXIT_AFTER_FRAMES=$long cpu ${cmds[$i]})"
      echo "$a $b" | awk -v n=$((long - short)) '{ print ($2 - $1) * 1000 / n }' >> "$work/f$i"
    done
    for i in "${!rest_cmds[@]}"; do
      a="$(cpu timeout -s TERM 4 ${rest_cmds[$i]})"
      b="$(cpu timeout -s TERM 12 ${rest_cmds[$i]})"
      echo "$a $b" | awk '{ print ($2 - $1) * 100 / 8 }' >> "$work/r$i"
    done
  done
  for i in "${!cmds[@]}"; do printf '%-22s %7.2f ms CPU per frame\n' "${names[$i]}" "$(median < "$work/f$i")"; done
  for i in "${!rest_cmds[@]}"; do printf '%-22s %7.1f %% CPU at rest\n' "${rest_names[$i]}" "$(median < "$work/r$i")"; done
}
export -f measure median cpu
export work short long
"$root/bench/with-xvfb.sh" bash -c "$(declare -p names cmds rest_names rest_cmds); measure"
