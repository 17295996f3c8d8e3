#!/usr/bin/env bash
# The balance of the content against every player, on two far-apart seeds (SEEDS, default
# "1 1000003"), GAMES games each (default 10000): the tables of a baseline revision (BASE,
# default main) and then this tree's, both played by this tree's players, so a player the
# baseline never had is measured on its tables too. The baseline's cards.tsv and stacks.tsv are
# read through --content; a stacks.tsv of the older form with a note column has it dropped.
# Prints, for each run, every player's wins, mean drops, stalls and drop-limit games, and the bound line.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
games="${GAMES:-10000}"
seeds="${SEEDS:-1 1000003}"
base="${BASE:-main}"
threads="${THREADS:-4}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

data=src/Game/Content/Data
git -C "$root" show "$base:$data/cards.tsv" > "$work/cards.tsv"
git -C "$root" show "$base:$data/stacks.tsv" |
  awk -F'\t' -v OFS='\t' 'NR == 1 { note = ($2 == "note") } /^#/ || !note { print; next } { print $1, $3 }' > "$work/stacks.tsv"

dotnet build "$root/bench/Balance" -c Release -v q --nologo >/dev/null
dll="$root/bench/Balance/bin/Release/net10.0/HeartsAndSugar.Bench.Balance.dll"

summary() {
  awk '/ games, player /{ p = $4; sub(",", "", p) }
       /^  wins /{ w[p] = $3 } /^  stalls /{ s[p] = $2 } /^  drop limit /{ d[p] = $3 }
       /^  mean drops per game /{ m[p] = $5; order[++n] = p }
       /^bounds (PASS|FAIL)/{ line = $0 }
       END { printf "  %-11s %7s %11s %7s %11s\n", "player", "wins %", "mean drops", "stalls", "drop limit"
             for (i = 1; i <= n; i++) { q = order[i]; printf "  %-11s %7s %11s %7s %11s\n", q, w[q], m[q], s[q], d[q] }
             print "  " line }'
}

for seed in $seeds; do
  echo "== tables of $base, seed $seed, $games games"
  dotnet "$dll" --content "$work" --games "$games" --player all --seed "$seed" --threads "$threads" | summary
  echo "== tables of this tree, seed $seed, $games games"
  dotnet "$dll" --games "$games" --player all --seed "$seed" --threads "$threads" | summary
done
