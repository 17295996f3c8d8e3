#!/usr/bin/env bash
# Peak memory (maximum resident set) over 10 s at the title and in the game scene, beside a
# bare raylib window, each stopped by SIGTERM; medians of RUNS interleaved runs.
# BASELINE=<checkout> adds that checkout's game; RELEASE=<folder> a release build's program.
set -euo pipefail
source "$(dirname "$0")/builds.sh"
names=("${launch_names[@]}")
cmds=("${launch_cmds[@]}")
measure() {
  for _ in $(seq "${RUNS:-3}"); do
    for i in "${!cmds[@]}"; do
      /usr/bin/time -f '%M' -o "$work/t" timeout -s TERM "${SECONDS_RUN:-10}" ${cmds[$i]} >/dev/null 2>&1 || true
      tail -1 "$work/t" >> "$work/$i"
    done
  done
  for i in "${!cmds[@]}"; do
    printf '%-22s %6.1f MiB peak (median of %s)\n' "${names[$i]}" "$(median < "$work/$i" | awk '{ print $1 / 1024 }')" "${RUNS:-3}"
  done
}
export -f measure median
export work
"$root/bench/with-xvfb.sh" bash -c "$(declare -p names cmds); measure"
