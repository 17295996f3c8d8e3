#!/usr/bin/env bash
# Paints the two scene backgrounds at the canvas size (720x1280, drawn 1:1).
# Usage: backgrounds.sh ART_DIR. Fixed noise seeds keep the output identical run to run.
set -euo pipefail

art="$1"
mkdir -p "$art/ui"

source "$(dirname "${BASH_SOURCE[0]}")/magick.sh"

# Game table: four warm wooden planks. Grain is noise smeared along the planks (made taller than
# the canvas and cropped, so the blur has no ragged ends); low contrast and darker edges keep the
# cards the brightest things on screen.
save -size 720x1700 xc:gray50 -seed 7 +noise Gaussian -colorspace Gray \
  -motion-blur 0x120+90 -gravity center -crop 720x1280+0+0 +repage +gravity \
  -auto-level -sigmoidal-contrast 3x50% +level-colors '#B07A48,#D6A571' \
  \( -size 180x1280 xc:'rgba(255,255,255,0.06)' xc:'rgba(0,0,0,0.05)' \
     xc:'rgba(255,255,255,0.02)' xc:'rgba(0,0,0,0.08)' +append \) -compose over -composite \
  -fill '#7E5230' -stroke none \
  -draw "rectangle 178,0 180,1279" -draw "rectangle 358,0 360,1279" -draw "rectangle 538,0 540,1279" \
  -fill 'rgba(255,235,200,0.30)' \
  -draw "rectangle 181,0 182,1279" -draw "rectangle 361,0 362,1279" -draw "rectangle 541,0 542,1279" \
  \( -size 720x1280 radial-gradient:'rgba(0,0,0,0)-rgba(60,30,10,0.35)' \) -compose over -composite \
  "$art/ui/table.png"

# Title: a soft meadow under a pale sky, the upper half left calm for the game's title text.
cloud() { # MVG for one puffy cloud centred at x y
  local x="$1" y="$2"
  echo "ellipse $x,$((y + 10)) 80,24 0,360" \
       "circle $((x - 30)),$y $((x - 30)),$((y - 28))" \
       "circle $((x + 18)),$((y - 8)) $((x + 18)),$((y - 40))"
}
save -size 720x1280 gradient:'#BFE6FF-#FFF4DA' \
  -fill 'rgba(255,252,235,0.6)' -draw "circle 560,250 560,165" \
  -fill '#FFE98F' -draw "circle 560,250 560,190" \
  -fill '#F8FCFF' -draw "$(cloud 170 180)" -draw "$(cloud 480 400)" \
  -fill '#A9DB7A' -draw "ellipse 150,900 520,220 0,360" \
  -fill '#93CF63' -draw "ellipse 640,960 480,230 0,360" \
  -fill '#7EC257' -draw "rectangle 0,1040 719,1279" -draw "ellipse 360,1050 600,120 0,360" \
  "$art/ui/title.png"
