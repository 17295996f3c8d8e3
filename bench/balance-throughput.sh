#!/usr/bin/env bash
# Headless throughput of bench/Balance: complete games per second in one process pinned to one
# core (CORE, default 1), for the greedy and the random player, and then spread over THREADS
# threads (default: every core) in one process. The runs take turns, RUNS rounds (default 5),
# so a busy machine slows all of them alike; medians of games per second, and of games per
# second of the process's own CPU time, which a busy machine disturbs less.
# BASELINE=<another checkout of this repository> builds that checkout's simulator too and runs
# it side by side (its own players: compare the players' share with care).
set -euo pipefail
source "$(dirname "$0")/harness-pair.sh"
harness_pair --own Balance HeartsAndSugar.Bench.Balance
games="${GAMES:-3000}"
core="${CORE:-1}"
threads="${THREADS:-$(nproc)}"

# run <dll> <player> <pin: yes|no> <threads>: prints "games/s games-per-cpu-s". Every simulator
# runs with the runtime settings this tree's project gives its own (no profile-guided tiering,
# no quick first tier, no background collection), so the baseline's figures differ by its code alone.
run() {
  local pin=(env DOTNET_TieredPGO=0 DOTNET_TC_QuickJit=0 DOTNET_gcConcurrent=0) extra=()
  [ "$3" = yes ] && pin+=(taskset -c "$core")
  [ "$4" -gt 1 ] && extra=(--threads "$4")
  local out cpu
  out="$( { /usr/bin/time -f 'cpu %U %S' "${pin[@]}" dotnet "$1" --games "$games" --player "$2" --seed 1 "${extra[@]}"; } 2>&1 )"
  cpu="$(echo "$out" | awk '/^cpu / { print $2 + $3 }')"
  echo "$out" | awk -v g="$games" -v c="$cpu" '/games per second/ { print $1, g / c }'
}

cases=("greedy yes 1" "random yes 1" "greedy no $threads" "random no $threads")
for round in $(seq 1 "${RUNS:-5}"); do
  for c in "${cases[@]}"; do
    for i in "${!dlls[@]}"; do
      # The baseline simulator has no --threads: it runs its games on one thread.
      set -- $c
      [ "$i" -gt 0 ] && [ "$3" -gt 1 ] && continue
      run "${dlls[$i]}" $c >> "$work/${i}_${c// /_}"
    done
  done
done

printf '%-10s %-7s %-22s %10s %14s\n' tree player where "games/s" "games/cpu-s"
for c in "${cases[@]}"; do
  set -- $c
  where="one core (cpu $core)"; [ "$3" -gt 1 ] && where="$3 threads, one process"
  for i in "${!dlls[@]}"; do
    f="$work/${i}_${c// /_}"; [ -f "$f" ] || continue
    printf '%-10s %-7s %-22s %10.1f %14.1f\n' "${names[$i]}" "$1" "$where" "$(cut -d' ' -f1 "$f" | median)" "$(cut -d' ' -f2 "$f" | median)"
  done
done
