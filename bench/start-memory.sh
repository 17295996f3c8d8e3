#!/usr/bin/env bash
# Where the linux-x64 release's resident memory goes at its title, beside the bare raylib window
# published the same way (bench/BareWindow, Native AOT): each program runs on one Xvfb for
# SETTLE seconds (default 0.8, past the first frame), then its mappings are summed by what
# backs them: the software GL driver's compiler (LLVM), the driver, the native heap (malloc),
# anonymous mappings (large mallocs such as textures, the managed heap, stacks), the program,
# raylib and all other files. Medians of RUNS interleaved runs (default 5), in MiB.
set -euo pipefail
source "$(dirname "$0")/bare-aot.sh"
"$root/tools/release/make.sh" linux-x64 >/dev/null
cp -r "$root/dist/linux-x64" "$work/game"
sample() {
  "$1" >/dev/null 2>&1 &
  local pid=$!
  sleep "${SETTLE:-0.8}"
  awk -v prog="$1" '
    /^[0-9a-f]+-[0-9a-f]+ / { name = $6 == "" ? "[anon]" : $6
      if (name ~ /libLLVM/) g = "LLVM"; else if (name ~ /dri\//) g = "GL driver"; else if (name == "[heap]") g = "native heap"
      else if (name == "[anon]") g = "anonymous"; else if (name == prog) g = "program"; else if (name ~ /libraylib/) g = "raylib"; else g = "other files" }
    /^Rss:/ { kb[g] += $2; total += $2 }
    END { for (k in kb) print k "\t" kb[k]; print "total\t" total }' "/proc/$pid/smaps"
  kill "$pid"; wait "$pid" 2>/dev/null || true
}
measure() {
  for _ in $(seq "${RUNS:-5}"); do
    sample "$work/bare/BareWindow" >> "$work/bare.tsv"
    sample "$work/game/HeartsAndSugar" >> "$work/game.tsv"
  done
  printf '%-12s %8s %8s %8s\n' "" "bare" "release" "extra"
  for g in LLVM "GL driver" "native heap" anonymous program raylib "other files" total; do
    b="$(awk -F'\t' -v g="$g" '$1 == g { print $2 }' "$work/bare.tsv" | sort -g | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] + 0 }')"
    r="$(awk -F'\t' -v g="$g" '$1 == g { print $2 }' "$work/game.tsv" | sort -g | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] + 0 }')"
    printf '%-12s %8.1f %8.1f %+8.1f\n' "$g" "$(echo "$b" | awk '{ print $1 / 1024 }')" "$(echo "$r" | awk '{ print $1 / 1024 }')" "$(echo "$b $r" | awk '{ print ($2 - $1) / 1024 }')"
  done
}
export -f measure sample
export work
"$root/bench/with-xvfb.sh" bash -c measure
