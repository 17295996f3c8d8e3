#!/usr/bin/env bash
# Frame pacing of the game scene from its opening deal (bench/FrameTimes, 600 frames at the 60
# fps cap, resting when still): frames per second over frames 120-600, the gap before each drawn
# frame that follows a rest, and the longest frame after the first, in frame times of 16.67 ms.
# Medians over RUNS runs (default 5), interleaved with BASELINE=<another checkout> when given.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
build() { dotnet build "$1/bench/FrameTimes" -c Release -v q --nologo >/dev/null; echo "$1/bench/FrameTimes/bin/Release/net10.0/FrameTimes.dll"; }
names=("this tree"); dlls=("$(build "$root")")
if [ -n "${BASELINE:-}" ]; then
  mkdir "$work/baseline"
  (cd "$BASELINE" && git ls-files -z | xargs -0 cp --parents -t "$work/baseline")
  rm -rf "$work/baseline/bench/FrameTimes" && cp -r "$root/bench/FrameTimes" "$work/baseline/bench/" && rm -rf "$work/baseline/bench/FrameTimes/"{bin,obj}
  names+=("baseline"); dlls+=("$(build "$work/baseline")")
fi
median() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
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
