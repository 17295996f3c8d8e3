#!/usr/bin/env bash
# What one drop forecast costs (bytes allocated and microseconds, from bench/FrameAllocations:
# 200 forecasts on the first board after 20 to warm up), for this tree and, with
# BASELINE=<another checkout of this repository>, for that one too, in turns, ROUNDS rounds
# (default 7), so a busy machine slows both alike; then the median of each tree's rounds.
set -euo pipefail
source "$(dirname "$0")/harness-pair.sh"
harness_pair --own FrameAllocations HeartsAndSugar.Bench.FrameAllocations
for round in $(seq 1 "${ROUNDS:-7}"); do
  for i in "${!dlls[@]}"; do
    dotnet "${dlls[$i]}" | grep 'drop forecast' | sed -E 's/.*: ([0-9]+) bytes, ([0-9.]+) µs/\1 \2/' >> "$work/$i"
  done
done
printf '%-10s %14s %10s\n' tree bytes µs
for i in "${!dlls[@]}"; do
  printf '%-10s %14s %10s\n' "${names[$i]}" "$(cut -d' ' -f1 "$work/$i" | median)" "$(cut -d' ' -f2 "$work/$i" | median)"
done
