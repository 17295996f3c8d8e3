#!/usr/bin/env bash
# A paused game as a player sees it: the real program (Release) opens a game from the title, Esc
# pauses it, and two captures of its window SECONDS apart (4 by default) are compared pixel by
# pixel, and then two as far apart after Esc again: a game that stands still while paused changes
# nothing in the first pair, and its tip line types on in the second.
# BASELINE=<checkout> runs that checkout's build first, side by side. Needs xdotool and ImageMagick.
set -euo pipefail
here=$(cd "$(dirname "$0")/.." && pwd)
seconds=${SECONDS_PAUSED:-4}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

still() {
  local tree=$1
  dotnet build -c Release "$tree/src/Desktop" >/dev/null
  "$here/bench/with-xvfb.sh" bash -c '
    dotnet "$1/src/Desktop/bin/Release/net10.0/HeartsAndSugar.dll" >/dev/null 2>&1 & pid=$!
    window=$(xdotool search --sync --onlyvisible --pid "$pid" | head -1)
    sleep 3
    # The default 540×960 window shows the canvas at three quarters: 开始游戏 stands at (360, 840).
    xdotool mousemove --window "$window" 270 630 click 1
    sleep 2.5
    xdotool key --window "$window" Escape
    sleep 0.5
    import -window "$window" "$2/a.png"
    sleep "$3"
    import -window "$window" "$2/b.png"
    xdotool key --window "$window" Escape
    sleep 0.5
    import -window "$window" "$2/c.png"
    sleep "$3"
    import -window "$window" "$2/d.png"
    kill -TERM "$pid"; wait "$pid" || true
  ' _ "$tree" "$work" "$seconds"
  printf '%-60s %6s pixels changed in %s s paused, %6s in as long played on\n' "$(git -C "$tree" log -1 --format='%h %s' | cut -c1-60)" \
    "$(compare -metric AE "$work/a.png" "$work/b.png" null: 2>&1 || true)" "$seconds" \
    "$(compare -metric AE "$work/c.png" "$work/d.png" null: 2>&1 || true)"
}

for tree in ${BASELINE:+"$BASELINE"} "$here"; do still "$tree"; done
