#!/usr/bin/env bash
# Makes one self-contained download per system in dist/: the program with everything it needs,
# no .NET to install. linux-x64 is compiled ahead of time to native code; win-x64 and osx-arm64
# are trimmed ReadyToRun folders, since native code for another system cannot be compiled on
# Linux (and a single-file Windows program does not start under Wine).
# raylib's native library lies beside the program in each. Linux gets a desktop entry and the
# icon; macOS gets an app bundle (package.sh). The build runs in a copy of the
# tracked files, so it leaves the working tree (and its lock files) as they were.
# Usage: tools/release/make.sh [linux-x64|win-x64|osx-arm64 ...]   (all three by default)
# Needs clang for the native build; prints what it made.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"
version="$(sed -n 's|.*<Version>\(.*\)</Version>.*|\1|p' "$root/src/Desktop/Desktop.csproj")"
out="$root/dist"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir -p "$work/tree" "$out"
(cd "$root" && git ls-files -z | xargs -0 cp --parents -t "$work/tree")

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
for rid in "${rids[@]}"; do
  case "$rid" in
    linux-x64) how=(-p:PublishAot=true) ;;
    win-x64 | osx-arm64) how=(-p:PublishReadyToRun=true -p:PublishTrimmed=true) ;;
    *) echo "no release is made for '$rid'" >&2; exit 2 ;;
  esac
  dotnet publish "$work/tree/src/Desktop" -c Release -r "$rid" --self-contained -v q --nologo \
    -p:DebugType=none -p:GenerateDocumentationFile=false "${how[@]}" -o "$work/$rid" >/dev/null
  # Symbols and docs are for developers, not players; so are the runtime's debugger and crash-dump
  # helpers and its alternative collectors, which it loads only when a debugger or a setting asks.
  find "$work/$rid" \( -name '*.dbg' -o -name '*.pdb' -o -name '*.xml' -o -name '*.dSYM' \) -prune -exec rm -rf {} +
  find "$work/$rid" -maxdepth 1 \( -name 'createdump*' -o -name '*mscordaccore*' -o -name '*mscordbi*' \
    -o -name 'Microsoft.DiaSymReader.Native.*' -o -name '*clrgc*' -o -name '*msquic*' \) -delete
  rm -rf "${out:?}/$rid"
  case "$rid" in
    linux-x64)
      cp -r "$work/$rid" "$out/$rid"
      cp "$here/hearts-and-sugar.desktop" "$here/install-desktop-entry.sh" "$out/$rid/"
      cp "$root/src/Desktop/Icon/icon.png" "$out/$rid/hearts-and-sugar.png"
      ;;
    win-x64) cp -r "$work/$rid" "$out/$rid" ;;
    osx-arm64) mkdir -p "$out/$rid" && "$here/macos-app.sh" "$work/$rid" "$out/$rid/HeartsAndSugar.app" "$version" ;;
  esac
  if [ "$rid" = win-x64 ]; then
    (cd "$out" && rm -f "hearts-and-sugar-$rid.zip" && zip -qr -X "hearts-and-sugar-$rid.zip" "$rid")
    archive="$out/hearts-and-sugar-$rid.zip"
  else
    tar -C "$out" --sort=name --owner=0 --group=0 --mtime=@0 -czf "$out/hearts-and-sugar-$rid.tar.gz" "$rid"
    archive="$out/hearts-and-sugar-$rid.tar.gz"
  fi
  echo "$rid: ${archive#"$root"/} ($(du -k "$archive" | cut -f1) KiB; $(ls "$out/$rid" | tr '\n' ' '))"
done
