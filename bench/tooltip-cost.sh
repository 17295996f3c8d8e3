#!/usr/bin/env bash
# What the tag tooltip costs a frame while it is open over 魔杖 (bench/FrameAllocations tooltip:
# 3000 World.Steps after a warm-up, on the same board with the pointer away, with the pointer on
# the card and the tooltip taken out, and with it open), for this tree and, with
# BASELINE=<another checkout of this repository>, for that one built with this tree's harness,
# in turns, ROUNDS rounds (default 7); then the median of each tree's rounds.
set -euo pipefail
source "$(dirname "$0")/harness-pair.sh"
harness_pair FrameAllocations HeartsAndSugar.Bench.FrameAllocations
for round in $(seq 1 "${ROUNDS:-7}"); do
  for i in "${!dlls[@]}"; do
    dotnet "${dlls[$i]}" tooltip | sed -E 's/.*: ([0-9.]+) bytes\/frame, ([0-9.]+) µs\/frame/\1 \2/' | paste -sd' ' >> "$work/$i"
  done
done
printf '%-10s %20s %20s %20s\n' tree "away: B/frame µs" "on, no tip: B µs" "tip open: B µs"
for i in "${!dlls[@]}"; do
  line="$(printf '%-10s' "${names[$i]}")"
  for col in 1 3 5; do
    line+="$(printf ' %10s %9s' "$(cut -d' ' -f$col "$work/$i" | median)" "$(cut -d' ' -f$((col + 1)) "$work/$i" | median)")"
  done
  echo "$line"
done
