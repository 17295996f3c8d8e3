#!/usr/bin/env bash
# CPU per drawn frame at the 60 fps cap in a 540×960 window (bench/FrameCpu): a bare raylib
# window cleared each frame, and the game scene through its opening deal, while a card is
# dragged and through a second game's deal, each also as a multiple of the bare window's.
# Medians of RUNS interleaved runs (default 5); BASELINE=<another checkout> runs that
# checkout's game scene too.
set -euo pipefail
source "$(dirname "$0")/harness-pair.sh"
harness_pair FrameCpu
for _ in $(seq "${RUNS:-5}"); do
  "$root/bench/with-xvfb.sh" dotnet "${dlls[0]}" bare 2>/dev/null >> "$work/bare"
  for i in "${!dlls[@]}"; do "$root/bench/with-xvfb.sh" dotnet "${dlls[$i]}" game 2>/dev/null >> "$work/$i"; done
done
bare="$(awk '{ print $2 }' "$work/bare" | median)"
printf '%-24s %8.2f ms\n' "bare window" "$bare"
for i in "${!dlls[@]}"; do
  for phase in deal drag deal-again; do
    m="$(awk -v p=$phase '$1 == p { print $2 }' "$work/$i" | median)"
    printf '%-24s %8.2f ms  %5.2f× bare\n' "${names[$i]}, $phase" "$m" "$(echo "$m $bare" | awk '{ print $1 / $2 }')"
  done
done
