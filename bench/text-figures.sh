#!/usr/bin/env bash
# Glyph height and contrast of every text on screen, measured in the frame by the window test
# TextSizeWindowTests, per view: how many labels, how many under 12 px or under 4.5:1, and the
# smallest and faintest. The per-label figures are in the test's output, which this keeps whole
# in TestResults/text-figures.txt.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
out="$root/TestResults/text-figures.txt"
mkdir -p "$(dirname "$out")"
dotnet test "$root/tests/Desktop.Tests" --filter "FullyQualifiedName~TextSizeWindowTests" \
  --logger "console;verbosity=detailed" >"$out" 2>&1 || true
grep -E '^ +[a-z]+ +[A-Za-z0-9 ]+ .* px +[0-9.]+:1$' "$out" | sort -u | awk '
  { view = $1; h = $(NF - 2); c = $NF; sub(":1", "", c); n[view]++
    if (h < 12) small[view]++
    if (c + 0 < (h >= 18 ? 3 : 4.5)) faint[view]++
    if (!(view in least) || h < least[view]) { least[view] = h; leastOf[view] = $2 " " $3 }
    if (!(view in lowest) || c + 0 < lowest[view] + 0) { lowest[view] = c; lowestOf[view] = $2 " " $3 } }
  END { for (v in n) printf "%-8s %3d labels, %2d under 12 px, %2d too faint; smallest %s px (%s), lowest %s:1 (%s)\n",
          v, n[v], small[v], faint[v], least[v], leastOf[v], lowest[v], lowestOf[v] }' | sort
grep -E '^(Passed|Failed)!|Total tests|Passed:|Failed:' "$out" | head -3
