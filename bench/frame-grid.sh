#!/usr/bin/env bash
# Frame pacing of the game scene from its opening deal (bench/FrameTimes, 600 frames at the 60
# fps cap, resting when still): frames per second over frames 120-600, the gap before each drawn
# frame that follows a rest, and the longest frame after the first, in frame times of 16.67 ms.
# Medians over RUNS runs (default 5), interleaved with BASELINE=<another checkout> when given.
set -euo pipefail
source "$(dirname "$0")/harness-pair.sh"
harness_pair FrameTimes
# summary < frame ends: "fps gap-after-rest-median gap-after-rest-min longest-after-first"
summary() {
  awk 'NR > 1 { gap = $1 - prev; if ($2 == "drawn" && last == "rest") print "gap", gap; if (gap > longest) longest = gap }
       NR == 121 { t120 = $1 } { prev = $1; last = $2; end = $1; frames = NR }
       END { printf "fps %.2f\nlongest %.2f\n", (frames - 121) * 1000 / (end - t120), longest }' > "$work/one"
  local gaps; gaps="$(awk '$1 == "gap" { print $2 }' "$work/one")"
  echo "$(awk '$1 == "fps" { print $2 }' "$work/one") $(echo "${gaps:-0}" | median) $(echo "${gaps:-0}" | sort -g | head -1) $(awk '$1 == "longest" { print $2 }' "$work/one")"
}
export work
export -f median
export -f summary
for _ in $(seq "${RUNS:-5}"); do
  for i in "${!dlls[@]}"; do
    "$root/bench/with-xvfb.sh" dotnet "${dlls[$i]}" 2>/dev/null | summary >> "$work/$i"
  done
done
printf '%-10s %9s %22s %20s %24s\n' tree "frames/s" "gap before drawn, med" "gap before drawn, min" "longest after first (×)"
for i in "${!dlls[@]}"; do
  printf '%-10s %9.2f %19.2f ms %17.2f ms %15.2f ms (%.2f×)\n' "${names[$i]}" \
    "$(cut -d' ' -f1 "$work/$i" | median)" "$(cut -d' ' -f2 "$work/$i" | median)" "$(cut -d' ' -f3 "$work/$i" | median)" \
    "$(cut -d' ' -f4 "$work/$i" | median)" "$(cut -d' ' -f4 "$work/$i" | median | awk '{ print $1 / 16.667 }')"
done
