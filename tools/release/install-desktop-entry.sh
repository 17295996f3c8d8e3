#!/usr/bin/env sh
# Puts the game in the desktop's menu for this user: its desktop entry, pointing at the program
# in this folder, and its icon. Run it again after moving the folder.
set -eu
here="$(cd "$(dirname "$0")" && pwd)"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$here/hearts-and-sugar.png" "$data/icons/hicolor/256x256/apps/hearts-and-sugar.png"
sed "s|^Exec=.*|Exec=\"$here/HeartsAndSugar\"|" "$here/hearts-and-sugar.desktop" >"$data/applications/hearts-and-sugar.desktop"
echo "心与糖 is in the menu: $data/applications/hearts-and-sugar.desktop"
