#!/usr/bin/env bash
# Draws the card pictures the emoji set has nothing fitting for, in the set's flat style: some
# from scratch, some from emoji recoloured, resized or put together so that each shows its name
# and no two cards read alike at the 72 px the game draws them.
# Usage: drawn.sh ART_DIR EMOJI_SVG_DIR. 192 pixels square, like the emoji cards.
set -euo pipefail

art="$1"
svg="$2"
fish_svg="$svg/1f41f.svg"
mkdir -p "$art/card"

source "$(dirname "${BASH_SOURCE[0]}")/magick.sh"

tmp="$(mktemp -d)"
trap 'rm -rf "$tmp"' EXIT
# pic CODE SIZE: the emoji rendered square at SIZE pixels, as a file to composite.
pic() {
  local file="$tmp/$1-$2.png"
  [[ -f "$file" ]] || rsvg-convert -w "$2" -h "$2" -o "$file" "$svg/$1.svg"
  echo "$file"
}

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

# 鱼叉: a fishing fork, three barbed iron prongs on a long wooden shaft, on a slant.
save -size 192x192 xc:none \
  -fill '#A0673A' -stroke '#6E4424' -strokewidth 3 -draw "polygon 30,176 40,186 126,80 116,70" \
  -fill '#8899A6' -stroke '#4F5D66' -strokewidth 3 \
  -draw "polygon 110,86 130,66 176,70 174,76 136,76 128,84" \
  -draw "polygon 110,86 128,68 122,22 116,24 118,60 104,78" \
  -draw "polygon 116,80 124,72 166,26 162,22 120,62 112,74" \
  -draw "polygon 170,66 186,70 172,80" -draw "polygon 126,28 120,12 114,28" -draw "polygon 160,32 172,18 156,28" \
  -fill '#66757F' -stroke none -draw "circle 116,80 116,72" \
  -fill none -stroke '#C9A66B' -strokewidth 4 -draw "line 98,104 110,92" -draw "line 92,110 104,98" \
  "$art/card/fish_spear.png"

# 人参: a pale forked root with arms and legs, a crown of leaves and red berries.
save -size 192x192 xc:none \
  -fill none -stroke '#C9A06A' -strokewidth 7 \
  -draw "path 'M 84,132 Q 70,160 56,178'" -draw "path 'M 104,132 Q 118,160 136,178'" \
  -draw "path 'M 80,96 Q 58,104 42,124'" -draw "path 'M 108,96 Q 132,102 150,118'" \
  -strokewidth 2 -draw "path 'M 60,172 L 48,184'" -draw "path 'M 132,172 L 146,186'" \
  -draw "path 'M 46,120 L 32,128'" -draw "path 'M 146,116 L 160,120'" \
  -fill '#EDD2A0' -stroke '#B88A52' -strokewidth 3 -draw "ellipse 94,108 28,38 0,360" \
  -fill none -stroke '#B88A52' -strokewidth 2 -draw "path 'M 80,100 Q 94,106 108,100'" -draw "path 'M 82,120 Q 94,126 106,120'" \
  -stroke '#5C913B' -strokewidth 4 -draw "line 94,72 94,44" \
  -fill '#77B255' -stroke '#5C913B' -strokewidth 2 \
  -draw "ellipse 70,40 22,9 20,360" -draw "ellipse 118,40 22,9 -20,360" \
  -draw "ellipse 82,22 20,8 60,360" -draw "ellipse 106,22 20,8 120,360" \
  -fill '#DD2E44' -stroke '#A0041E' -strokewidth 2 \
  -draw "circle 94,30 94,21" -draw "circle 86,18 86,11" -draw "circle 102,18 102,11" \
  "$art/card/ginseng.png"

# 蜂蜜吐司: a slice of bread with honey running over its top and the honey pot of 蜂蜜 beside it.
save -size 192x192 xc:none "$(pic 1f35e 168)" -geometry +0+4 -composite \
  -fill '#F4A81C' -stroke '#C97C08' -strokewidth 2 \
  -draw "path 'M 30,46 Q 84,26 138,46 L 138,70 Q 128,92 118,70 Q 104,96 92,70 Q 76,88 64,70 Q 48,98 38,70 Z'" \
  "$(pic 1f36f 88)" -geometry +102+100 -composite \
  "$art/card/honey_toast.png"

# 铁剑: the dagger stood upright and drawn out into a long blade.
rsvg-convert -w 192 -h 192 "$svg/1f5e1.svg" | im png:- -background none -rotate -45 -gravity center \
  -resize '150x270!' -crop 192x192+0+0 +repage -gravity center -extent 192x192 "$tmp/sword.png"
save "$tmp/sword.png" "$art/card/iron_sword.png"

# 牛犊: the cow's face made small, with a milk bottle.
save -size 192x192 xc:none "$(pic 1f42e 128)" -geometry +12+54 -composite \
  "$(pic 1f37c 84)" -geometry +104+6 -composite \
  "$art/card/calf.png"

# 扒手: a hand reaching into a purse.
save -size 192x192 xc:none "$(pic 1f45b 128)" -geometry +8+60 -composite \
  "$(pic 1faf3 104)" -geometry +80+18 -composite \
  "$art/card/pickpocket.png"

# 舞狮: the lion's face in the dance costume's red and gold, with its horn and the cloth behind it.
im "$(pic 1f981 150)" -modulate 100,150,92 "$tmp/lion.png"
save -size 192x192 xc:none \
  -fill '#DD2E44' -stroke '#FFCC4D' -strokewidth 5 -draw "path 'M 20,150 Q 96,120 172,150 L 180,188 L 12,188 Z'" \
  -fill '#FFCC4D' -stroke none -draw "circle 40,170 40,162" -draw "circle 96,164 96,156" -draw "circle 152,170 152,162" \
  "$tmp/lion.png" -geometry +21+6 -composite \
  -fill '#FFCC4D' -stroke '#C97C08' -strokewidth 2 -draw "polygon 84,20 96,0 108,20" \
  "$art/card/lion_dance.png"

# 院子: a yard, a tree on its lawn behind a low fence (the house of 房屋 is the emoji's own).
save -size 192x192 xc:none \
  -fill '#77B255' -stroke none -draw "ellipse 96,160 94,30 0,360" \
  "$(pic 1f333 128)" -geometry +56+8 -composite \
  "$(pic 1f33c 44)" -geometry +14+128 -composite \
  -fill '#D99E82' -stroke '#8A4B38' -strokewidth 3 \
  -draw "rectangle 6,138 186,148" -draw "rectangle 6,160 186,170" \
  -draw "polygon 14,128 22,118 30,128 30,184 14,184" -draw "polygon 60,128 68,118 76,128 76,184 60,184" \
  -draw "polygon 116,128 124,118 132,128 132,184 116,184" -draw "polygon 162,128 170,118 178,128 178,184 162,184" \
  "$art/card/to_courtyard.png"

# 石斧: a rough stone (the one of 石头) lashed to a stick with cord, unlike the iron tools.
save -size 192x192 xc:none \
  -fill '#A0673A' -stroke '#6E4424' -strokewidth 3 -draw "polygon 36,182 50,188 128,32 114,26" \
  "$(pic 1faa8 104)" -geometry +70+12 -composite \
  -fill none -stroke '#E8C68A' -strokewidth 5 -draw "line 98,56 126,70" -draw "line 94,66 122,80" -draw "line 102,48 130,60" \
  "$art/card/stone_axe.png"

# 锤子: the hammer turned to face the other way from the pickaxe of 镐头.
rsvg-convert -w 192 -h 192 "$svg/1f528.svg" | save png:- -flop "$art/card/hammer.png"

# 田鼠: the white mouse in a field mouse's brown, under an ear of grain (大老鼠 is the grey rat).
im "$(pic 1f401 150)" -fuzz 20% -fill '#B07A48' -opaque '#E1E8ED' -fill '#C9925C' -opaque '#FFFFFF' \
  -fill '#8A5A30' -opaque '#CCD6DD' -fill '#8A5A30' -opaque '#99AAB5' "$tmp/field_mouse.png"
save -size 192x192 xc:none "$(pic 1f33e 120)" -geometry +70+0 -composite \
  "$tmp/field_mouse.png" -geometry +8+38 -composite \
  "$art/card/field_mouse.png"

# 小猪 grows into 肥猪: the piglet a small face, the grown pig its whole body filling the card.
save -size 192x192 xc:none "$(pic 1f437 128)" -geometry +32+48 -composite "$art/card/piglet.png"
rsvg-convert -w 240 -h 240 "$svg/1f416.svg" | im png:- -trim +repage -resize '184x150!' "$tmp/pig.png"
save -size 192x192 xc:none "$tmp/pig.png" -gravity center -composite "$art/card/pig.png"

# 公鸡: the rooster in copper and orange, so it never reads as the white goose of 大鹅.
rsvg-convert -w 192 -h 192 "$svg/1f413.svg" | save png:- -fuzz 12% \
  -fill '#E07B24' -opaque '#FFFFFF' -fill '#B5531A' -opaque '#E1E8ED' -fill '#B5531A' -opaque '#CCD6DD' \
  -fill '#8A3A10' -opaque '#99AAB5' "$art/card/rooster.png"
