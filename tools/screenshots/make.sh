#!/usr/bin/env bash
# Saves the README's screenshots and the boards at three places into docs/, from the game as it
# is built now, on the current display or an Xvfb of its own.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
dotnet build "$root/tools/screenshots" -c Release -v q --nologo >/dev/null
"$root/bench/with-xvfb.sh" dotnet "$root/tools/screenshots/bin/Release/net10.0/HeartsAndSugar.Tools.Screenshots.dll" "$root/docs" 2>/dev/null
ls "$root/docs"/*.png
