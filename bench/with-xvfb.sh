#!/usr/bin/env bash
# Runs a command on the current display, or on an Xvfb of its own when there is none.
# XVFB_ARGS adds arguments to that Xvfb's command line (e.g. -extension GLX to leave GLX out).
set -euo pipefail
if [ -n "${DISPLAY:-}" ]; then exec "$@"; fi
fd_file="$(mktemp)"
Xvfb -displayfd 3 -noreset -screen 0 1280x1280x24 -nolisten tcp ${XVFB_ARGS:-} 3>"$fd_file" 2>/dev/null &
xvfb_pid=$!
trap 'kill "$xvfb_pid" 2>/dev/null; rm -f "$fd_file"' EXIT
for _ in $(seq 100); do [ -s "$fd_file" ] && break; sleep 0.05; done
[ -s "$fd_file" ] || { echo "Xvfb did not start" >&2; exit 1; }
DISPLAY=":$(cat "$fd_file")" "$@"
