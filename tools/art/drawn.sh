#!/usr/bin/env bash
# Draws the card pictures the emoji set has nothing fitting for, in the set's flat style.
# Usage: drawn.sh ART_DIR FISH_SVG. 192 pixels square, like the emoji cards.
set -euo pipefail

art="$1"
fish_svg="$2"
mkdir -p "$art/card"

source "$(dirname "${BASH_SOURCE[0]}")/magick.sh"

# 烤鱼: the fish of 鲜鱼, browned over the fire, on a skewer with grill marks.
rsvg-convert -w 150 -h 150 "$fish_svg" | save -size 192x192 xc:none \
  -fill '#B07A3F' -stroke '#7A4E22' -strokewidth 3 -draw "roundrectangle 8,92 184,102 5,5" \
  \( png:- -modulate 100,20,100 -fill '#D07A2A' -colorize 60% \) -geometry +21+21 -composite \
  -stroke '#5A3212' -strokewidth 6 -draw "line 70,70 62,122" -draw "line 98,66 90,126" -draw "line 126,70 118,122" \
  "$art/card/grilled_fish.png"

# 糖葫芦: five glazed red haws on a bamboo stick, each with a white gloss.
haws=()
for y in 34 66 98 130 162; do
  haws+=(-fill '#C81E2C' -stroke '#8A0F1A' -strokewidth 3 -draw "circle 96,$y 96,$((y - 20))"
         -fill 'rgba(255,255,255,0.75)' -stroke none -draw "ellipse 87,$((y - 9)) 6,4 0,360")
done
save -size 192x192 xc:none \
  -fill '#D9B36C' -stroke '#9C7635' -strokewidth 2 -draw "roundrectangle 90,4 102,190 4,4" \
  "${haws[@]}" \
  "$art/card/candied_haws.png"

# 畜栏: a wooden pen fence, three pointed posts and two rails, on a tuft of grass.
posts=()
for x in 34 96 158; do
  posts+=(-draw "polygon $((x - 14)),60 $x,36 $((x + 14)),60 $((x + 14)),166 $((x - 14)),166")
done
save -size 192x192 xc:none \
  -fill '#77B255' -stroke none -draw "ellipse 96,168 90,16 0,360" \
  -fill '#C1694F' -stroke '#8A4B38' -strokewidth 4 \
  -draw "rectangle 10,78 182,98" -draw "rectangle 10,124 182,144" \
  -fill '#D99E82' "${posts[@]}" \
  "$art/card/to_pen.png"
