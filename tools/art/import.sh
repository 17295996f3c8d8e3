#!/usr/bin/env bash
# Rebuilds every picture under src/Game/Content/Art from the two emoji tables, the drawn
# shapes and the few drawn card pictures. Old PNGs are removed first so a row dropped from a table leaves none behind.
# Re-running gives byte-identical files, so a rebuild only shows up in git when art changed.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"
art="$root/src/Game/Content/Art"

# The emoji set comes as a package; it is kept outside the repo and dropped afterwards.
source "$here/twemoji.sh"

# Twemoji names most files without the FE0F selector, but a few sequences keep it.
svg_for() {
  local code="$1" name
  for name in "$code" "${code//-fe0f/}"; do
    if [[ -f "$svg/$name.svg" ]]; then echo "$svg/$name.svg"; return; fi
  done
  echo "no emoji picture for '$code'" >&2
  return 1
}

# Pixel size is twice the size the game draws, so pictures stay sharp on large windows.
size_for() {
  case "$1" in
    card/*) echo 192 ;;
    deco/*) echo 128 ;;
    *) echo 64 ;;
  esac
}

# A table is "sprite<TAB>emoji code" under one header row, with # comment lines; the sprite name is the path below Art.
render_table() {
  local sprite code src size
  while IFS=$'\t' read -r sprite code _; do
    [[ -z "$sprite" || "$sprite" == \#* ]] && continue
    src="$(svg_for "${code,,}")"
    size="$(size_for "$sprite")"
    mkdir -p "$(dirname "$art/$sprite")"
    rsvg-convert -w "$size" -h "$size" -o "$art/$sprite.png" "$src"
  done < <(tail -n +2 "$1" | tr -d '\r')
}

mkdir -p "$art"
find "$art" -name '*.png' -delete
find "$art" -mindepth 1 -type d -empty -delete
render_table "$here/cards.tsv"
render_table "$here/ui.tsv"
"$here/shapes.sh" "$art" "$(svg_for 1f5d1)" # the waste basket on the discard plate
"$here/drawn.sh" "$art" "$svg" # the cards drawn from scratch or from emoji put together
"$here/backgrounds.sh" "$art"

echo "$(find "$art" -name '*.png' | wc -l) pictures in ${art#"$root"/}"
