#!/usr/bin/env bash
# perf record -g of one phase of bench/FrameCpu, every thread: deal (default), drag, deal-again,
# or bare (the bare window). Managed code is named through the runtime's perf map. Writes to OUT
# (default ./frame-profile.data); split it with
#   perf report -i OUT -n --no-children -g none --sort comm,dso
# (llvmpipe-N: the software renderer's threads, "[JIT]" in them its compiled shaders;
# ".NET Tiered Com": the runtime's JIT; dotnet: the window's thread).
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
phase="${1:-deal}"
out="$(realpath -m "${OUT:-frame-profile.data}")"
mode=game
[ "$phase" = bare ] && mode=bare
dll="$root/bench/FrameCpu/bin/Release/net10.0/FrameCpu.dll"
dotnet build "$root/bench/FrameCpu" -c Release -v q --nologo >/dev/null
fifos="$(mktemp -d)"
trap 'rm -rf "$fifos"' EXIT
mkfifo "$fifos/ctl" "$fifos/ack"
FRAME_CPU_PROFILE="$phase" FRAME_CPU_PERF_CTL="$fifos/ctl" FRAME_CPU_PERF_ACK="$fifos/ack" DOTNET_PerfMapEnabled=1 \
  "$root/bench/with-xvfb.sh" perf record -g -F 2000 -D -1 --control "fifo:$fifos/ctl,$fifos/ack" -o "$out" \
  -- dotnet "$dll" "$mode"
