#!/usr/bin/env bash
# Bytes the running game allocates per steady frame: 600 frames measured after a 120-frame warm-up.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dotnet build "$root/src/Desktop" -c Release -v q --nologo >/dev/null
HEARTS_EXIT_AFTER_FRAMES=730 HEARTS_MEASURE_ALLOC=1 \
  "$root/bench/with-xvfb.sh" dotnet "$root/src/Desktop/bin/Release/net10.0/HeartsAndSugar.dll" 2>/dev/null
