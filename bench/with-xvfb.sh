#!/usr/bin/env bash
# Runs a command on the current display, or on an Xvfb of its own when there is none.
# XVFB_ARGS adds arguments to that Xvfb's command line (e.g. -extension GLX to leave GLX out).
# HEARTS_DISPLAY_POOL (e.g. "20-29" or "20,22,24") names the only display numbers this run may
# take: its Xvfb starts on the first free one, whatever DISPLAY says, so two runs given two
# pools never meet on one display.
set -euo pipefail
pool="${HEARTS_DISPLAY_POOL:-}"
if [ -n "${DISPLAY:-}" ] && [ -z "$pool" ]; then exec "$@"; fi

# pool_numbers "20-22,25" -> 20 21 22 25
pool_numbers() {
  local part
  for part in ${1//,/ }; do
    if [[ "$part" =~ ^([0-9]+)-([0-9]+)$ ]]; then seq "${BASH_REMATCH[1]}" "${BASH_REMATCH[2]}"
    elif [[ "$part" =~ ^[0-9]+$ ]]; then echo "$part"
    else echo "HEARTS_DISPLAY_POOL must be numbers and ranges such as 20-29, not '$1'" >&2; exit 2
    fi
  done
}

fd_file="$(mktemp)"
xvfb_pid=""
trap '[ -z "$xvfb_pid" ] || kill "$xvfb_pid" 2>/dev/null; rm -f "$fd_file"' EXIT
# start_xvfb [:N]: starts Xvfb (on :N, or a number it picks) and waits until it is up or gone.
start_xvfb() {
  : >"$fd_file"
  Xvfb "$@" -displayfd 3 -noreset -screen 0 1280x1280x24 -nolisten tcp ${XVFB_ARGS:-} 3>"$fd_file" 2>/dev/null &
  xvfb_pid=$!
  for _ in $(seq 100); do
    [ -s "$fd_file" ] && return 0
    kill -0 "$xvfb_pid" 2>/dev/null || break
    sleep 0.05
  done
  kill "$xvfb_pid" 2>/dev/null; xvfb_pid=""
  return 1
}

if [ -z "$pool" ]; then
  start_xvfb || { echo "Xvfb did not start" >&2; exit 1; }
else
  numbers="$(pool_numbers "$pool")"
  for n in $numbers; do start_xvfb ":$n" && break; done
  [ -n "$xvfb_pid" ] || { echo "No display of HEARTS_DISPLAY_POOL ($pool) is free" >&2; exit 1; }
fi
DISPLAY=":$(tr -d '[:space:]' <"$fd_file")" "$@"
