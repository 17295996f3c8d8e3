# Sourced by the host benches: builds the game and its harnesses in Release and names them.
# With BASELINE=<another checkout of this repository> the same harnesses are also built against
# that checkout (copied to a temporary folder first), so old and new run side by side.
source "$(dirname "${BASH_SOURCE[0]}")/harness-pair.sh"
harnesses=(BareWindow GameSceneStart GameSceneFrames)

build_tree() {
  local tree="$1"
  dotnet build "$tree/src/Desktop" -c Release -v q --nologo >/dev/null
  for h in "${harnesses[@]}"; do dotnet build "$tree/bench/$h" -c Release -v q --nologo >/dev/null; done
}

# dll <tree> <project> <assembly>
dll() { echo "$1/$2/bin/Release/net10.0/$3.dll"; }

build_tree "$root"
bare="dotnet $(dll "$root" bench/BareWindow BareWindow)"
title="dotnet $(dll "$root" src/Desktop HeartsAndSugar)"
scene="dotnet $(dll "$root" bench/GameSceneStart GameSceneStart)"
frames="dotnet $(dll "$root" bench/GameSceneFrames GameSceneFrames)"

if [ -n "${BASELINE:-}" ]; then
  copy_baseline GameSceneStart GameSceneFrames
  old_tree="$work/baseline"
  build_tree "$old_tree"
  old_title="dotnet $(dll "$old_tree" src/Desktop HeartsAndSugar)"
  old_scene="dotnet $(dll "$old_tree" bench/GameSceneStart GameSceneStart)"
  old_frames="dotnet $(dll "$old_tree" bench/GameSceneFrames GameSceneFrames)"
fi

# The programs the start-up and memory benches launch, beside a bare raylib window: the title and
# the game scene, the baseline's two with BASELINE, and a release build's program with RELEASE=<folder>.
launch_names=("bare raylib window" "title" "game scene")
launch_cmds=("$bare" "$title" "$scene")
if [ -n "${BASELINE:-}" ]; then launch_names+=("baseline title" "baseline game scene"); launch_cmds+=("$old_title" "$old_scene"); fi
if [ -n "${RELEASE:-}" ]; then launch_names+=("release build, title"); launch_cmds+=("$RELEASE/HeartsAndSugar"); fi
