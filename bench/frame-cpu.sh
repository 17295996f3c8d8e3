#!/usr/bin/env bash
# CPU per drawn frame at the 60 fps cap in a 540×960 window (bench/FrameCpu): a bare raylib
# window cleared each frame, and the game scene through its opening deal, while a card is
# dragged and through a second game's deal, each also as a multiple of the bare window's.
# Medians of RUNS interleaved runs (default 5); BASELINE=<another checkout> runs that
# checkout's game scene too. AOT=1 compiles the harness ahead of time, as the Linux release is,
# instead of running it under the JIT (whose recompiles of the frame path fall in the first deal).
set -euo pipefail
source "$(dirname "$0")/harness-pair.sh"
harness_pair FrameCpu
runs=()
for i in "${!dlls[@]}"; do
  if [ "${AOT:-}" = 1 ]; then
    tree="${dlls[$i]%%/bench/*}"
    # Published from a copy of the tracked files, so no lock file changes here.
    if [ "$tree" = "$root" ]; then
      mkdir -p "$work/tree" && (cd "$root" && git ls-files -z | xargs -0 cp --parents -t "$work/tree") && tree="$work/tree"
    fi
    dotnet publish "$tree/bench/FrameCpu" -c Release -r linux-x64 --self-contained -p:PublishAot=true -p:DebugType=none \
      -v q --nologo -o "$work/aot$i" >/dev/null
    runs+=("$work/aot$i/FrameCpu")
  else
    runs+=("dotnet ${dlls[$i]}")
  fi
done
for _ in $(seq "${RUNS:-5}"); do
  "$root/bench/with-xvfb.sh" ${runs[0]} bare 2>/dev/null >> "$work/bare"
  for i in "${!runs[@]}"; do "$root/bench/with-xvfb.sh" ${runs[$i]} game 2>/dev/null >> "$work/$i"; done
done
bare="$(awk '{ print $2 }' "$work/bare" | median)"
printf '%-24s %8.2f ms\n' "bare window" "$bare"
for i in "${!runs[@]}"; do
  for phase in deal drag deal-again; do
    m="$(awk -v p=$phase '$1 == p { print $2 }' "$work/$i" | median)"
    printf '%-24s %8.2f ms  %5.2f× bare\n' "${names[$i]}, $phase" "$m" "$(echo "$m $bare" | awk '{ print $1 / $2 }')"
  done
done
