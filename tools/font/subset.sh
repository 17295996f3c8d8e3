#!/usr/bin/env bash
# Cuts the Simplified Chinese face of Noto Sans CJK down to the characters the game can show:
# printable ASCII, common full-width punctuation, and every other character in the game's
# sources and data. Re-run it after changing any text; the result depends only on those files.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"
out="$root/src/Game/Content/Fonts"
# Bold stays crisp on the pastel name banners down to 18 px, where Regular looks faint;
# the Medium weight would need the far larger extra font package.
weight="Bold"
face_name="Noto Sans CJK SC"

# fontTools must be Debian's, which installs for the system interpreter only.
python=/usr/bin/python3
if ! dpkg -s fonts-noto-cjk python3-fonttools fontconfig >/dev/null 2>&1; then
  apt-get update -q && DEBIAN_FRONTEND=noninteractive apt-get install -y -q fonts-noto-cjk python3-fonttools fontconfig
fi

collection="$(dpkg -L fonts-noto-cjk | grep "/NotoSansCJK-$weight\.ttc$")"
# The collection holds JP, KR, SC, TC and HK faces; pick SC by its family name, not by position.
index="$(fc-query -f '%{index}\t%{family[0]}\n' "$collection" | awk -F'\t' -v n="$face_name" '$2 == n { print $1 }')"
[[ -n "$index" ]] || { echo "no '$face_name' face in $collection" >&2; exit 1; }

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
"$python" "$here/charset.py" "$root/src/Game" > "$work/chars.txt"

mkdir -p "$out"
"$python" -m fontTools.subset "$collection" --font-number="$index" \
  --text-file="$work/chars.txt" --output-file="$out/NotoSansSC-Subset.otf"
"$python" "$here/licence.py" "$out/NotoSansSC-Subset.otf" \
  "$(dpkg -L fonts-noto-cjk | grep '/copyright$')" > "$out/OFL.txt"

echo "$(tr -d '\n' < "$work/chars.txt" | LC_ALL=C.UTF-8 wc -m) characters, $(stat -c %s "$out/NotoSansSC-Subset.otf") bytes: ${out#"$root"/}/NotoSansSC-Subset.otf ($face_name $weight)"

# The game draws from a distance-field atlas of the same characters, baked from the subset.
dotnet build "$here/Bake" -c Release -v q --nologo >/dev/null
dotnet "$here/Bake/bin/Release/net10.0/HeartsAndSugar.Tools.FontBake.dll" \
  "$out/NotoSansSC-Subset.otf" "$work/chars.txt" "$out"
