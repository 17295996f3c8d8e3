#!/usr/bin/env bash
# CPU seconds of whole simulator runs, this tree against BASELINE (another checkout), taken in
# turns on one pinned core (CORE, default 6), PAIRS times (default 10), GAMES games (default 2000)
# of PLAYER (default greedy) each. On a busy machine single runs swing by a fifth; the pairs'
# minimum and median hold still enough to tell a change of a few per cent.
set -euo pipefail
: "${BASELINE:?BASELINE=<another checkout of this repository>}"
source "$(dirname "$0")/harness-pair.sh"
harness_pair --own Balance HeartsAndSugar.Bench.Balance
core="${CORE:-6}" pairs="${PAIRS:-10}" games="${GAMES:-2000}" player="${PLAYER:-greedy}"

for _ in $(seq 1 "$pairs"); do
  for i in 0 1; do
    /usr/bin/time -f '%U' -o "$work/t" env DOTNET_TieredPGO=0 DOTNET_TC_QuickJit=0 DOTNET_gcConcurrent=0 \
      taskset -c "$core" dotnet "${dlls[$i]}" --games "$games" --player "$player" --seed 1 >/dev/null
    cat "$work/t" >> "$work/$i"
  done
done

printf '%-10s %8s %8s %8s   (CPU seconds, %s pairs of %s %s games)\n' tree min median mean "$pairs" "$games" "$player"
for i in 0 1; do
  sort -g "$work/$i" | awk -v n="${names[$i]}" '{ v[NR] = $1; s += $1 } END { printf "%-10s %8.2f %8.2f %8.2f\n", n, v[1], (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2, s / NR }'
done
