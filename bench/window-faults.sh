#!/usr/bin/env bash
# The window faults, side by side for each build given: zero-length clicks on 开始游戏 heard,
# seconds from SIGTERM to exit while minimised, and what a display without GLX and a machine
# without sound make the program print.
#   bench/window-faults.sh path/to/HeartsAndSugar.dll [another/HeartsAndSugar.dll ...]
# Needs Xvfb, xdotool and openbox. CLICKS=n sets the number of click runs (default 5).
set -uo pipefail
clicks=${CLICKS:-5}

root="$(cd "$(dirname "$0")/.." && pwd)"

# own_xvfb [XVFB_ARGS] FUNCTION ARGS...: runs one of the faults below on an Xvfb of its own.
own_xvfb() {
    local extra="$1"; shift
    XVFB_ARGS="$extra" env -u DISPLAY "$root/bench/with-xvfb.sh" bash -c \
        "$(declare -f window_of zero_clicks sigterm_minimised no_glx no_audio); clicks=$clicks; \"\$@\"" _ "$@"
}

window_of() { # window_of pid
    local w=""
    for _ in $(seq 100); do
        w=$(xdotool search --onlyvisible --pid "$1" 2>/dev/null | head -1)
        [ -n "$w" ] && break; sleep 0.1
    done
    echo "$w"
}

zero_clicks() { # zero_clicks dll -> "heard/runs"
    local heard=0 out; out="$(mktemp)"
    for _ in $(seq "$clicks"); do
        HEARTS_LOG_BOARD=1 dotnet "$1" >"$out" 2>&1 & local game=$!
        local w; w=$(window_of $game)
        sleep 1.5
        # The window is 540×960: 开始游戏 stands at (270, 630).
        xdotool mousemove --window "$w" 270 630 sleep 0.3 mousedown 1 mouseup 1
        sleep 2.5
        grep -q "board place=" "$out" && heard=$((heard + 1))
        kill -TERM $game 2>/dev/null; sleep 1; kill -KILL $game 2>/dev/null; wait $game 2>/dev/null
    done
    rm -f "$out"
    echo "$heard/$clicks"
}

sigterm_minimised() { # sigterm_minimised dll -> seconds, or "alive after 5 s"
    openbox >/dev/null 2>&1 & local wm=$!
    sleep 1
    dotnet "$1" >/dev/null 2>&1 & local game=$!
    local w; w=$(window_of $game)
    sleep 1
    xdotool windowminimize --sync "$w"
    sleep 1
    local t0; t0=$(date +%s.%N)
    kill -TERM $game
    for _ in $(seq 100); do kill -0 $game 2>/dev/null || break; sleep 0.05; done
    local t1; t1=$(date +%s.%N)
    if kill -0 $game 2>/dev/null; then echo "alive after 5 s"; kill -KILL $game; else awk -v a="$t0" -v b="$t1" 'BEGIN { printf "%.3f s\n", b - a }'; fi
    wait $game 2>/dev/null
    kill $wm
}

no_glx() { # no_glx dll -> "exit N, L lines"
    local out; out=$(HEARTS_EXIT_AFTER_FRAMES=10 timeout 30 dotnet "$1" 2>&1)
    local code=$?
    echo "exit $code, $(printf '%s' "$out" | grep -c .) lines"
}

no_audio() { # no_audio dll -> "L lines"
    local config; config="$(mktemp)"
    local out; out=$(HEARTS_EXIT_AFTER_FRAMES=30 ALSA_CONFIG_PATH=$config PULSE_SERVER=unix:/nonexistent timeout 30 dotnet "$1" 2>&1)
    rm -f "$config"
    echo "$(printf '%s' "$out" | grep -c .) lines"
}

printf '%-60s | %-12s | %-16s | %-16s | %s\n' build "zero clicks" "SIGTERM minimised" "no GLX" "no audio"
for dll in "$@"; do
    printf '%-60s | %-12s | %-16s | %-16s | %s\n' "$dll" "$(own_xvfb "" zero_clicks "$dll")" "$(own_xvfb "" sigterm_minimised "$dll")" "$(own_xvfb "-extension GLX" no_glx "$dll")" "$(own_xvfb "" no_audio "$dll")"
done
