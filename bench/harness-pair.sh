# Sourced by the benches that run one harness of bench/ in this tree and, with BASELINE=<another
# checkout>, the same harness built against that checkout (copied to a temporary folder first,
# this tree's harness put in it, or with --own that checkout's harness as it is):
# `harness_pair [--own] <project> [<assembly>]` sets root, work (removed on exit), names, dlls and median.
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
median() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
# copy_baseline [<project>...]: BASELINE's tracked files in $work/baseline, each named harness of
# bench/ replaced by this tree's.
copy_baseline() {
  mkdir "$work/baseline"
  (cd "$BASELINE" && git ls-files -z | xargs -0 cp --parents -t "$work/baseline")
  local p
  for p in "$@"; do rm -rf "$work/baseline/bench/$p" && cp -r "$root/bench/$p" "$work/baseline/bench/" && rm -rf "$work/baseline/bench/$p/"{bin,obj}; done
}
harness_pair() {
  local own=""
  [ "$1" = --own ] && { own=1; shift; }
  local project="$1" assembly="${2:-$1}"
  build() { dotnet build "$1/bench/$project" -c Release -v q --nologo >/dev/null; echo "$1/bench/$project/bin/Release/net10.0/$assembly.dll"; }
  names=("this tree"); dlls=("$(build "$root")")
  if [ -n "${BASELINE:-}" ]; then
    if [ -n "$own" ]; then copy_baseline; else copy_baseline "$project"; fi
    names+=("baseline"); dlls+=("$(build "$work/baseline")")
  fi
}
