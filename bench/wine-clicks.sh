#!/usr/bin/env bash
# Zero-length clicks on 开始游戏 heard by Windows programs under Wine, side by side, one start
# per click, on an Xvfb of their own:
#   bench/wine-clicks.sh path/to/HeartsAndSugar.exe [another/HeartsAndSugar.exe ...]
# CLICKS=n sets the starts per program (default 5); WINEPREFIX, if set, is the prefix to use
# (a new one takes Wine some seconds to make). Needs Wine, Xvfb and xdotool.
set -uo pipefail
clicks=${CLICKS:-5}
root="$(cd "$(dirname "$0")/.." && pwd)"
export WINEDEBUG=-all WINEDLLOVERRIDES="mscoree,mshtml="

heard_of() { # heard_of exe clicks -> "heard/clicks"
  local heard=0 out; out="$(mktemp)"
  for _ in $(seq "$2"); do
    HEARTS_LOG_BOARD=1 wine "$1" >"$out" 2>&1 & local game=$!
    local w=""
    for _ in $(seq 300); do w=$(xdotool search --onlyvisible --name '^心与糖$' 2>/dev/null | head -1) && [ -n "$w" ] && break; sleep 0.1; done
    sleep 2
    # The window is 540×960: 开始游戏 stands at (270, 630).
    xdotool mousemove --window "$w" 270 630 sleep 0.3 mousedown 1 mouseup 1
    sleep 2.5
    grep -q "board place=" "$out" && heard=$((heard + 1))
    kill "$game" 2>/dev/null; wineserver --kill; wait "$game" 2>/dev/null
  done
  rm -f "$out"
  echo "$heard/$2"
}

for exe in "$@"; do
  echo "$exe: zero-length clicks heard $(env -u DISPLAY "$root/bench/with-xvfb.sh" bash -c "$(declare -f heard_of); heard_of \"\$@\"" _ "$exe" "$clicks")"
done
