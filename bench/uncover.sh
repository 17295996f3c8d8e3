#!/usr/bin/env bash
# Milliseconds from a window lying over the still title going away until the title is whole
# again, on an Xvfb without a compositor or window manager, side by side for the builds given:
#   bench/uncover.sh path/to/HeartsAndSugar.dll [another/HeartsAndSugar.dll ...]
# A Windows program (path/to/HeartsAndSugar.exe) runs under Wine, in WINEPREFIX if set.
# ROUNDS=n sets the rounds per build (default 20); OPENBOX=1 runs a window manager (no
# compositor) on that Xvfb too. Needs Xvfb, xdotool and python3 (and openbox for OPENBOX=1).
set -euo pipefail
rounds=${ROUNDS:-20}
root="$(cd "$(dirname "$0")/.." && pwd)"

one_build() { # one_build dll uncover.py rounds -> one figure per round
  if [ "${OPENBOX:-}" = 1 ]; then openbox >/dev/null 2>&1 & sleep 1; fi
  local w="" game find
  case "$1" in
    *.exe) WINEDEBUG=-all wine "$1" >/dev/null 2>&1 & game=$!; find=(--name '^心与糖$') ;;
    *) dotnet "$1" >/dev/null 2>&1 & game=$!; find=(--pid "$game") ;;
  esac
  for _ in $(seq 300); do w=$(xdotool search --onlyvisible "${find[@]}" 2>/dev/null | head -1) && [ -n "$w" ] && break; sleep 0.1; done
  # The pointer stays off the window: one entering it again would make the game draw anyway.
  xdotool mousemove 5 5
  sleep 3 # the title's opening glides are over
  python3 "$2" "$w" "$3"
  kill -TERM "$game"; wait "$game" 2>/dev/null || true
  case "$1" in *.exe) wineserver --kill ;; esac
}

for dll in "$@"; do
  figures="$(env -u DISPLAY "$root/bench/with-xvfb.sh" bash -c "$(declare -f one_build); one_build \"\$@\"" _ "$dll" "$root/bench/uncover.py" "$rounds")"
  sorted="$(sort -n <<<"$figures")"
  n=$(wc -l <<<"$sorted")
  echo "$dll: uncovered to whole in ms over $n rounds: min $(head -1 <<<"$sorted"), median $(sed -n "$(( (n + 1) / 2 ))p" <<<"$sorted"), max $(tail -1 <<<"$sorted")"
done
