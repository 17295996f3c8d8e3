#!/usr/bin/env bash
# Where the linux-x64 release's start goes, beside the bare raylib window published the same way:
# each program runs to its first frame under a filtered strace (cheap, in-kernel filtering), and
# the times from process start (ms) at which it opens raylib, opens the software GL driver,
# has made its GL context (the driver's last configuration read) and exits are printed as
# medians of RUNS interleaved runs (default 7). Run it after tools/release/make.sh linux-x64.
set -euo pipefail
source "$(dirname "$0")/bare-aot.sh"
[ -x "$root/dist/linux-x64/HeartsAndSugar" ] || { echo "make the release first: tools/release/make.sh linux-x64" >&2; exit 2; }
marks() {
  for _ in $(seq "${RUNS:-7}"); do
    for prog in "$work/bare/BareWindow" "$root/dist/linux-x64/HeartsAndSugar"; do
      HEARTS_EXIT_AFTER_FRAMES=1 strace -f --seccomp-bpf -ttt -e trace=openat,execve,exit_group -o "$work/trace" "$prog" >/dev/null 2>&1
      awk -v n="$(basename "$prog")" 'NR == 1 { t0 = $2 } /libraylib.so"/ && !a { a = ($2 - t0) * 1000 }
        /swrast_dri.so"/ && !s { s = ($2 - t0) * 1000 } /drirc.d\/.*defaults.conf"/ { c = ($2 - t0) * 1000 }
        /exit_group/ { e = ($2 - t0) * 1000 } END { print n, a, s, c, e }' "$work/trace" >> "$work/marks"
    done
  done
  printf '%-16s %8s %8s %8s %8s\n' "" raylib driver context exit
  for n in BareWindow HeartsAndSugar; do
    printf '%-16s' "$n"
    for col in 2 3 4 5; do
      printf ' %8.1f' "$(awk -v n="$n" -v c="$col" '$1 == n { print $c }' "$work/marks" | sort -g | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] }')"
    done
    echo
  done
}
export -f marks
export work root
"$root/bench/with-xvfb.sh" bash -c marks
