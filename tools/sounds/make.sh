#!/usr/bin/env bash
# Synthesises the game's sounds into src/Game/Content/Sounds: five effects, a click and a
# looping tune. Everything is built from sox's generators, so no recordings need licensing;
# sox runs in repeatable mode (-R) so a rebuild is byte-identical.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"
out="$root/src/Game/Content/Sounds"

# libsox-fmt-all brings the Ogg Vorbis writer the tune needs.
if ! command -v sox >/dev/null || ! sox -h 2>/dev/null | grep -qw vorbis; then
  apt-get update -q && DEBIAN_FRONTEND=noninteractive apt-get install -y -q sox libsox-fmt-all
fi

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"
rate=22050

calc() { awk "BEGIN { print $* }"; }

# One layer of a sound: start delay (s), length (s), sox synth wave and frequency, level (dB),
# then any extra sox effects. Prints the file it made. A short attack and a falling log
# envelope keep every layer free of clicks.
layer() {
  local start="$1" len="$2" wave="$3" freq="$4" level="$5" file
  shift 5
  file="$(mktemp -p "$work" --suffix=.wav layerXXXXXX)"
  # Synthesised at the final rate (no resampling) and 6 dB down, so filters cannot clip.
  sox -R -r "$rate" -c 1 -n -b 16 "$file" synth "$len" "$wave" "$freq" gain -6 "$@" \
    fade l 0.004 "$len" "$(calc "$len - 0.004")" gain "$level" pad "$start"
  echo "$file"
}

# Mixes the layers and normalises to -3 dBFS: loud enough, with headroom for the game's mixer.
effect() {
  local name="$1"; shift
  sox -R -m "$@" -r "$rate" -c 1 -b 16 "$out/$name.wav" gain -n -3
  rm -f "$work"/layer*.wav
}

# A blow: a falling low thump under a short burst of dull noise.
effect blow "$(layer 0 0.22 sine 160/45 0)" "$(layer 0 0.07 brownnoise 0 -4)"

# A gain: two bright bell partials a fifth apart, the second arriving just after the first.
effect gain "$(layer 0 0.40 sine 1318.5 0)" "$(layer 0 0.40 sine 2637 -12)" \
  "$(layer 0.09 0.40 sine 1975.5 -2)" "$(layer 0.09 0.40 sine 3951 -14)"

# A mix: three quick rising chirps, like bubbles popping.
effect mix "$(layer 0 0.06 sine 380/1100 0)" "$(layer 0.07 0.06 sine 560/1500 0)" \
  "$(layer 0.14 0.08 sine 470/1300 0)"

# A travel: a rising C major arpeggio over a soft airy swell.
effect travel "$(layer 0 0.24 triangle 523.25 0)" "$(layer 0.08 0.24 triangle 659.25 0)" \
  "$(layer 0.16 0.24 triangle 783.99 0)" "$(layer 0.24 0.30 triangle 1046.5 0)" \
  "$(layer 0 0.50 pinknoise 0 -22)"

# A refusal: two short low buzzes; two slightly detuned squares beat against each other.
# The low-pass takes the edge off, so it reads as "no" rather than as an alarm.
effect refuse "$(layer 0 0.12 square 110 0 lowpass 1200)" "$(layer 0 0.12 square 116 0 lowpass 1200)" \
  "$(layer 0.17 0.12 square 110 0 lowpass 1200)" "$(layer 0.17 0.12 square 116 0 lowpass 1200)"

# A button click: a tiny falling tick.
effect click "$(layer 0 0.04 sine 1800/900 0)" "$(layer 0 0.01 whitenoise 0 -12)"

"$here/music.sh" "$out/music.ogg"

for f in "$out"/*; do
  printf '%-12s %s s\n' "$(basename "$f")" "$(soxi -D "$f")"
done
