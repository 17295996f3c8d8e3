#!/usr/bin/env bash
# Start-up and memory of the linux-x64 release (tools/release/make.sh linux-x64) beside a bare
# raylib window published the same way (bench/BareWindow, Native AOT): wall time from process
# start to the end of the first frame, and peak resident memory, PAIRS interleaved rounds
# (default 11) after a warm-up round on one Xvfb; medians, and each as a multiple of the bare
# window's. The bare window drawing one rectangle a frame is measured too: software GL compiles
# its first shaders on the first thing drawn, so that is the least any window showing a picture
# pays. BASELINE=<another checkout> makes and runs that checkout's release too.
set -euo pipefail
source "$(dirname "$0")/bare-aot.sh"
release() { "$1/tools/release/make.sh" linux-x64 >/dev/null; cp -r "$1/dist/linux-x64" "$work/$2"; }
release "$root" game
names=("bare window (AOT)" "bare + 1 rectangle" "release"); cmds=("$work/bare/BareWindow" "$work/bare/BareWindow rectangle" "$work/game/HeartsAndSugar")
if [ -n "${BASELINE:-}" ]; then release "$BASELINE" baseline; names+=("baseline release"); cmds+=("$work/baseline/HeartsAndSugar"); fi
median() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
measure() {
  for round in $(seq 0 "${PAIRS:-11}"); do
    for i in "${!cmds[@]}"; do
      start=$(date +%s%N)
      HEARTS_EXIT_AFTER_FRAMES=1 /usr/bin/time -f '%M' -o "$work/m" ${cmds[$i]} >/dev/null 2>&1
      end=$(date +%s%N)
      [ "$round" -gt 0 ] && { echo $(( (end - start) / 1000 )) >> "$work/t$i"; tail -1 "$work/m" >> "$work/m$i"; }
    done
  done
  local t0 m0; t0="$(median < "$work/t0")"; m0="$(median < "$work/m0")"
  for i in "${!cmds[@]}"; do
    local t m; t="$(median < "$work/t$i")"; m="$(median < "$work/m$i")"
    printf '%-20s %7.1f ms %5.2f×   %6.1f MiB %5.2f×\n' "${names[$i]}" "$(echo "$t" | awk '{ print $1 / 1000 }')" \
      "$(echo "$t $t0" | awk '{ print $1 / $2 }')" "$(echo "$m" | awk '{ print $1 / 1024 }')" "$(echo "$m $m0" | awk '{ print $1 / $2 }')"
  done
}
export -f measure median
export work
"$root/bench/with-xvfb.sh" bash -c "$(declare -p names cmds); measure"
