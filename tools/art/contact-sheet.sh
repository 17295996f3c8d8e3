#!/usr/bin/env bash
# Lays every card picture out at the size the game draws it at 540x960 (72 px), its name under
# it, in card-table order: one page to check that each picture shows its name and that no two
# cards look alike. Usage: contact-sheet.sh [OUT.png] (default docs/cards.png).
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"
out="${1:-$root/docs/cards.png}"
source "$here/magick.sh"

if ! command -v montage >/dev/null || ! dpkg -s fonts-noto-cjk >/dev/null 2>&1; then
  apt-get update -q && DEBIAN_FRONTEND=noninteractive apt-get install -y -q imagemagick fonts-noto-cjk
fi
font="$(dpkg -L fonts-noto-cjk | grep '/NotoSansCJK-Bold\.ttc$')"

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
tiles=()
while IFS=$'\t' read -r index name sprite _; do
  [[ "$index" =~ ^[0-9]+$ ]] || continue
  tile="$work/$(printf '%03d' "$index").png"
  im "$root/src/Game/Content/Art/$sprite.png" -resize 72x72 -background '#F4E6CF' -gravity center -extent 96x78 \
    \( -size 96x26 -background '#F4E6CF' -fill '#3A2414' -font "$font" -pointsize 15 -gravity center \
       label:"$index $name" \) -append "$tile"
  tiles+=("$tile")
done < "$root/src/Game/Content/Data/cards.tsv"

mkdir -p "$(dirname "$out")"
# ImageMagick 7 reaches montage through magick; 6 has it as a command of its own.
if command -v magick >/dev/null; then montage=(magick montage); else montage=(montage); fi
"${montage[@]}" "${tiles[@]}" -tile 10x -geometry +4+4 -background '#D8C3A0' "$work/sheet.png"
save "$work/sheet.png" "$out"
echo "${#tiles[@]} cards in ${out#"$root"/}"
