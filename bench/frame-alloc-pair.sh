#!/usr/bin/env bash
# Frame allocations of this checkout beside another one, in the same run: the running game's
# steady frames (frame-alloc.sh) and the headless FrameAllocations bench, baseline first.
# Usage: BASELINE=<another checkout of this repository> bench/frame-alloc-pair.sh
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
: "${BASELINE:?set BASELINE to the checkout to compare with}"
for tree in "$BASELINE" "$root"; do
  echo "== $(git -C "$tree" log -1 --format='%h %s')"
  "$tree/bench/frame-alloc.sh"
  dotnet run -c Release --project "$tree/bench/FrameAllocations" 2>/dev/null
done
