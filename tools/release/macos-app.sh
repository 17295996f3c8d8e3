#!/usr/bin/env bash
# Lays out the macOS app from a published osx-arm64 folder: the program and raylib's library
# in Contents/MacOS, the icon in Contents/Resources, and an Info.plist whose minimum macOS is
# the highest any file inside declares (read by macos-minimum.py, then checked again).
# Usage: tools/release/macos-app.sh PUBLISHED_DIR OUT/HeartsAndSugar.app VERSION
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"
published="$1" app="$2" version="$3"

rm -rf "$app"
mkdir -p "$app/Contents/MacOS" "$app/Contents/Resources"
cp -r "$published"/. "$app/Contents/MacOS/"
cp "$root/src/Desktop/Icon/HeartsAndSugar.icns" "$app/Contents/Resources/"
minimum="$(python3 "$here/macos-minimum.py" "$app"/Contents/MacOS/* | tail -1)"

cat >"$app/Contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleIdentifier</key><string>games.heartsandsugar</string>
  <key>CFBundleName</key><string>心与糖</string>
  <key>CFBundleDisplayName</key><string>心与糖</string>
  <key>CFBundleExecutable</key><string>HeartsAndSugar</string>
  <key>CFBundleIconFile</key><string>HeartsAndSugar</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
  <key>LSMinimumSystemVersion</key><string>$minimum</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.card-games</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
python3 "$here/macos-minimum.py" --check "$app/Contents/Info.plist" "$app"/Contents/MacOS/* | tail -1
