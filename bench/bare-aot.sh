# Sourced by the benches that set the linux-x64 release beside a bare raylib window published the
# same way (bench/BareWindow, Native AOT): sets root and work (removed on exit) and publishes the
# bare window to $work/bare, from a copy of the tracked files as the release is, so no lock file
# changes here.
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir "$work/tree"
(cd "$root" && git ls-files -z | xargs -0 cp --parents -t "$work/tree")
dotnet publish "$work/tree/bench/BareWindow" -c Release -r linux-x64 --self-contained -p:PublishAot=true \
  -p:DebugType=none -v q --nologo -o "$work/bare" >/dev/null
