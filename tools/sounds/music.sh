#!/usr/bin/env bash
# Synthesises the background tune: 8 bars at 120 bpm (16 s) of a music-box melody over an
# arpeggio and a soft bass, C-Am-F-G twice. Usage: music.sh OUT.ogg
# Note tails that run past the end are folded back onto the start, so the loop has no seam.
set -euo pipefail

dest="$1"
rate=22050
beat=0.5
bars=8
loop="$(awk -v b="$beat" -v n="$bars" 'BEGIN { print b * 4 * n }')"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# note BEAT LENGTH_IN_BEATS MIDI_NUMBER WAVE LEVEL_DB: one decaying note, padded to its start.
note() {
  local file
  file="$(mktemp -p "$work" --suffix=.wav noteXXXXXX)"
  read -r start len freq < <(awk -v s="$1" -v l="$2" -v m="$3" -v b="$beat" \
    'BEGIN { print s * b, l * b, 440 * 2 ^ ((m - 69) / 12) }')
  sox -R -r "$rate" -c 1 -n -b 16 "$file" synth "$len" "$4" "$freq" \
    fade h 0.01 "$len" "$(awk -v l="$len" 'BEGIN { print l - 0.01 }')" gain "$5" pad "$start"
}

roots=(48 45 41 43 48 45 41 43)                       # C3 A2 F2 G2, twice
chords=("60 64 67" "57 60 64" "53 57 60" "55 59 62")  # the triads, around middle C
for bar in $(seq 0 $((bars - 1))); do
  b=$((bar * 4))
  note "$b" 3.2 "${roots[$bar]}" sine -9
  note $((b + 2)) 3.2 "${roots[$bar]}" sine -12
  read -r r t f <<< "${chords[$((bar % 4))]}"
  i=0
  for m in "$r" "$f" "$t" "$f" "$r" "$f" "$t" "$f"; do  # eighths: root, fifth, third, fifth
    note "$(awk -v b="$b" -v i="$i" 'BEGIN { print b + i / 2 }')" 1.2 "$m" sine -13
    i=$((i + 1))
  done
done

# The melody: beat, length in beats, MIDI note. It ends on D over G, leaning back into bar 1.
while read -r at len m; do
  note "$at" "$(awk -v l="$len" 'BEGIN { print l * 1.5 }')" "$m" triangle -2
done <<'EOF'
0 1 76
1 1 79
2 0.5 81
2.5 0.5 79
3 1 76
4 1 72
5 1 76
6 2 74
8 1 72
9 1 74
10 0.5 76
10.5 0.5 77
11 1 81
12 2 79
14 1 74
15 1 71
16 1 76
17 1 79
18 1 84
19 1 79
20 1.5 81
21.5 0.5 79
22 2 76
24 1 77
25 1 76
26 1 74
27 1 72
28 2 74
30 1 71
31 1 67
EOF

# A gentle room and a low-pass soften the synth edges before the loop is folded.
sox -R -m "$work"/note*.wav "$work/all.wav" lowpass 3500 reverb 30 50 60 channels 1 gain -n -1
sox -R "$work/all.wav" "$work/body.wav" trim 0 "$loop"
sox -R "$work/all.wav" "$work/tail.wav" trim "$loop"
sox -R -m -v 1 "$work/body.wav" -v 1 "$work/tail.wav" "$work/loop.wav"

# Quiet under the effects: bring the average level to about -18 dBFS.
rms="$(sox "$work/loop.wav" -n stats 2>&1 | awk '/^RMS lev dB/ { print $4 }')"
sox -R "$work/loop.wav" -r "$rate" -c 1 -C 3 "$dest" gain "$(awk -v r="$rms" 'BEGIN { print -18 - r }')"
