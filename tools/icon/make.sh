#!/usr/bin/env bash
# Draws the game's icon (a heart and a sweet on a warm rounded square) and writes every form
# the downloads need: icon.png for the window and the Linux desktop entry, HeartsAndSugar.ico
# for the Windows program, HeartsAndSugar.icns for the macOS app.
# Re-running gives byte-identical files.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"
out="$root/src/Desktop/Icon"
source "$root/tools/art/twemoji.sh"
source "$root/tools/art/magick.sh"

# Drawn once at 1024 px, the largest size macOS asks for; every other size is scaled from it.
rsvg-convert -w 640 -h 640 -o "$work/heart.png" "$svg/1f496.svg"
rsvg-convert -w 400 -h 400 -o "$work/sweet.png" "$svg/1f36c.svg"
im -size 1024x1024 xc:none \
  -fill '#F7D9B5' -stroke '#B07A48' -strokewidth 24 -draw "roundrectangle 60,60 964,964 190,190" \
  "$work/heart.png" -geometry +150+110 -composite \
  "$work/sweet.png" -geometry +520+500 -composite \
  -strip "PNG32:$work/1024.png"

mkdir -p "$out"
for size in 16 32 48 64 128 256 512; do
  save "$work/1024.png" -filter Lanczos -resize "${size}x${size}" "$work/$size.png"
done
cp "$work/256.png" "$out/icon.png"
# Windows takes the small sizes as they are and the largest as PNG inside the .ico.
im "$work/16.png" "$work/32.png" "$work/48.png" "$work/256.png" "$out/HeartsAndSugar.ico"
python3 "$here/icns.py" "$out/HeartsAndSugar.icns" \
  icp4="$work/16.png" icp5="$work/32.png" icp6="$work/64.png" ic07="$work/128.png" \
  ic08="$work/256.png" ic09="$work/512.png" ic10="$work/1024.png"
echo "icon.png, HeartsAndSugar.ico and HeartsAndSugar.icns in ${out#"$root"/}"
