#!/usr/bin/env bash
# The Windows release as a player gets it, under Wine on the display given (or an Xvfb of its
# own): it starts to its title and saves that frame, then a second start hears a zero-length
# click on 开始游戏 and shows the board. Fails when the click is lost.
# Usage: .ci/windows-release.sh dist/win-x64 OUT_DIR
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
program="$(cd "$1" && pwd)/HeartsAndSugar.exe"
out="$(mkdir -p "$2" && cd "$2" && pwd)"

if [ -z "${DISPLAY:-}" ]; then exec "$here/../bench/with-xvfb.sh" "$0" "$@"; fi

# A prefix of its own, made quietly: no debug channels, and no offer to install the .NET
# Framework's stand-in or a browser engine, which nothing here needs.
work="$(mktemp -d)"
game=""
trap '[ -z "$game" ] || kill "$game" 2>/dev/null; wineserver --kill 2>/dev/null; rm -rf "$work"' EXIT
export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEDLLOVERRIDES="mscoree,mshtml="
start=$SECONDS
timeout 180 wine wineboot --init >"$work/prefix.log" 2>&1 || { echo "Wine did not make its prefix within 180 s:" >&2; cat "$work/prefix.log" >&2; exit 1; }
timeout 60 wineserver --wait || true
echo "Wine prefix made in $((SECONDS - start)) s"

start=$SECONDS
HEARTS_EXIT_AFTER_FRAMES=1 HEARTS_SCREENSHOT="$out/windows-title.png" timeout 120 wine "$program" >"$out/windows-title.log" 2>&1 \
  || { echo "The Windows release did not start to its title:" >&2; cat "$out/windows-title.log" >&2; exit 1; }
test -s "$out/windows-title.png" || { echo "The Windows release saved no title picture." >&2; exit 1; }
echo "Windows release started to its title in $((SECONDS - start)) s"

start=$SECONDS
log="$out/windows-click.log"
HEARTS_LOG_BOARD=1 timeout 120 wine "$program" >"$log" 2>&1 &
game=$!
window=""
for _ in $(seq 300); do
  window="$(xdotool search --onlyvisible --name '^心与糖$' 2>/dev/null | head -1)" && [ -n "$window" ] && break
  sleep 0.1
done
[ -n "$window" ] || { echo "The Windows release showed no window:" >&2; cat "$log" >&2; exit 1; }
# The title takes clicks from its first frame; a moment more lets its opening settle. The window
# is 540×960 and 开始游戏 stands at (270, 630).
python3 "$here/window-drawn.py" "$window" 60 || { cat "$log" >&2; exit 1; }
sleep 1
xdotool mousemove --window "$window" 270 630 sleep 0.3 mousedown 1 mouseup 1
for _ in $(seq 100); do grep -q "board place=" "$log" && break; sleep 0.1; done
grep -q "board place=" "$log" || { echo "A zero-length click on 开始游戏 was lost under Wine:" >&2; cat "$log" >&2; exit 1; }
echo "Windows release heard a zero-length click on 开始游戏 in $((SECONDS - start)) s"
