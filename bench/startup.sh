#!/usr/bin/env bash
# Start-up: process start to first drawn frame (and exit) of the game at its title, of the game
# scene opened directly, and of a bare raylib window, side by side, all built in Release and
# stopped after their first frame. Needs hyperfine.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dotnet build "$root/src/Desktop" -c Release -v q --nologo >/dev/null
dotnet build "$root/bench/BareWindow" -c Release -v q --nologo >/dev/null
dotnet build "$root/bench/GameSceneStart" -c Release -v q --nologo >/dev/null
game="$root/src/Desktop/bin/Release/net10.0/HeartsAndSugar.dll"
bare="$root/bench/BareWindow/bin/Release/net10.0/BareWindow.dll"
scene="$root/bench/GameSceneStart/bin/Release/net10.0/GameSceneStart.dll"
export HEARTS_EXIT_AFTER_FRAMES=1
"$root/bench/with-xvfb.sh" hyperfine --warmup 3 --runs "${RUNS:-20}" --output=null \
  --command-name "bare raylib window" "dotnet $bare" \
  --command-name "Hearts and Sugar, title" "dotnet $game" \
  --command-name "Hearts and Sugar, game scene" "dotnet $scene"
