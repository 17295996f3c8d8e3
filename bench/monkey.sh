#!/usr/bin/env bash
# The monkey over a number of events, on this checkout and, with BASELINE=<checkout>, on an older
# build side by side: violations found and events per second.
#   bench/monkey.sh [events] [seed]
set -euo pipefail
events=${1:-1000000}
seed=${2:-1}
here=$(cd "$(dirname "$0")/.." && pwd)
for tree in ${BASELINE:+"$BASELINE"} "$here"; do
  dotnet build -c Release "$tree/bench/Monkey" >/dev/null
  echo "== $(git -C "$tree" log -1 --format='%h %s' | cut -c1-72)"
  dotnet run -c Release --no-build --project "$tree/bench/Monkey" -- --events "$events" --seed "$seed" | tail -1
done
