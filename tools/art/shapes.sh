#!/usr/bin/env bash
# Draws the plain UI shapes: name banners, card frame, empty slot, discard plate, panel, button.
# Usage: shapes.sh ART_DIR BIN_SVG. Sizes are twice the canvas units the game draws them at.
set -euo pipefail

art="$1"
bin_svg="$2"
mkdir -p "$art/banner" "$art/ui"

source "$(dirname "${BASH_SOURCE[0]}")/magick.sh"

# A ribbon: darker swallowtail ends behind a rounded body with a light top sheen.
# Pastel bodies keep dark Chinese text readable on every kind.
banner() {
  local name="$1" fill="$2" edge="$3"
  save -size 300x68 xc:none \
    -fill "$edge" -stroke none \
    -draw "polygon 0,16 40,16 40,64 0,64 12,40" \
    -draw "polygon 300,16 260,16 260,64 300,64 288,40" \
    -fill "$fill" -stroke "$edge" -strokewidth 3 \
    -draw "roundrectangle 16,4 284,56 14,14" \
    -fill 'rgba(255,255,255,0.35)' -stroke none \
    -draw "roundrectangle 24,9 276,24 8,8" \
    "$art/banner/$name.png"
}
banner player   '#FFD86E' '#C9962A'
banner creature '#F7A39B' '#C0645A'
banner item     '#A8D8F0' '#5E9CBF'
banner attack   '#FFB877' '#C77A35'
banner travel   '#B8E39D' '#6FA653'

# White so that the game's tint sets the card colour; the grey rim survives any tint as a darker edge.
save -size 300x420 xc:none \
  -fill white -stroke '#CFC5B6' -strokewidth 6 \
  -draw "roundrectangle 4,4 295,415 26,26" \
  -fill none -stroke '#ECE6DC' -strokewidth 2 \
  -draw "roundrectangle 14,14 285,405 18,18" \
  "$art/ui/card.png"

# Faint enough to read as "a card can go here" without competing with real cards.
save -size 300x420 xc:none \
  -fill 'rgba(255,255,255,0.10)' -stroke 'rgba(255,255,255,0.65)' -strokewidth 5 \
  -draw "stroke-dasharray 20 14 roundrectangle 5,5 294,414 26,26" \
  "$art/ui/slot.png"

# The discard place: a waste bin on a ceramic plate, round so it never looks like a card slot.
rsvg-convert -w 150 -h 150 "$bin_svg" | save -size 256x256 xc:none \
  -fill 'rgba(60,35,15,0.25)' -stroke none -draw "circle 128,134 128,254" \
  -fill '#F4EEE3' -stroke '#B9AC98' -strokewidth 6 -draw "circle 128,126 128,8" \
  -fill none -stroke '#E2D8C8' -strokewidth 4 -draw "circle 128,126 128,34" \
  png:- -geometry +53+51 -composite \
  "$art/ui/discard.png"

# End-of-game dialog background: warm paper with a wooden rim.
save -size 1120x720 xc:none \
  -fill '#FFF7E8' -stroke '#A0714A' -strokewidth 10 \
  -draw "roundrectangle 6,6 1113,713 48,48" \
  -fill none -stroke '#EAD6B8' -strokewidth 4 \
  -draw "roundrectangle 26,26 1093,693 32,32" \
  "$art/ui/panel.png"

# A raised button: darker lip below the face gives it depth without a shadow outside the sprite.
save -size 480x160 xc:none \
  -fill '#D98B2B' -stroke '#A8651A' -strokewidth 4 \
  -draw "roundrectangle 4,16 475,155 40,40" \
  -fill '#FFC25E' -stroke '#A8651A' -strokewidth 4 \
  -draw "roundrectangle 4,4 475,141 40,40" \
  -fill 'rgba(255,255,255,0.35)' -stroke none \
  -draw "roundrectangle 20,12 459,64 28,28" \
  "$art/ui/button.png"

# Nothing at all: the value icon a card shows where its face has no value to explain.
save -size 8x8 xc:none "$art/icon/none.png"
