#!/usr/bin/env bash
# Start-up: process start to first drawn frame (and exit) of the game, side by side with a bare
# raylib window, both built in Release and stopped after their first frame. Needs hyperfine.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dotnet build "$root/src/Desktop" -c Release -v q --nologo >/dev/null
dotnet build "$root/bench/BareWindow" -c Release -v q --nologo >/dev/null
game="$root/src/Desktop/bin/Release/net10.0/HeartsAndSugar.dll"
bare="$root/bench/BareWindow/bin/Release/net10.0/BareWindow.dll"
export HEARTS_EXIT_AFTER_FRAMES=1
"$root/bench/with-xvfb.sh" hyperfine --warmup 3 --runs "${RUNS:-20}" --output=null \
  --command-name "bare raylib window" "dotnet $bare" \
  --command-name "Hearts and Sugar" "dotnet $game"
