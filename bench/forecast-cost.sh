#!/usr/bin/env bash
# What one drop forecast costs (bytes allocated and microseconds, from bench/FrameAllocations:
# 200 forecasts on the first board after 20 to warm up), for this tree and, with
# BASELINE=<another checkout of this repository>, for that one too, in turns, ROUNDS rounds (default 5).
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

build() { dotnet build "$1/bench/FrameAllocations" -c Release -v q --nologo >/dev/null; echo "$1/bench/FrameAllocations/bin/Release/net10.0/HeartsAndSugar.Bench.FrameAllocations.dll"; }

names=("this tree"); dlls=("$(build "$root")")
if [ -n "${BASELINE:-}" ]; then
  mkdir "$work/baseline"
  (cd "$BASELINE" && git ls-files -z | xargs -0 cp --parents -t "$work/baseline")
  names+=("baseline"); dlls+=("$(build "$work/baseline")")
fi
for round in $(seq 1 "${ROUNDS:-5}"); do
  for i in "${!dlls[@]}"; do
    printf '%-10s %s\n' "${names[$i]}" "$(dotnet "${dlls[$i]}" | grep 'drop forecast')"
  done
done
