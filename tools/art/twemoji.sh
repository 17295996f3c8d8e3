# Sourced by the scripts that draw from emoji: the Debian tools they use, installed only when
# missing (montage stands for all of ImageMagick), and the emoji set as a package in a temporary
# folder, $work, dropped on exit. $svg is the set's folder of pictures.
twemoji_version="15.0.0"

if ! command -v rsvg-convert >/dev/null || ! command -v montage >/dev/null; then
  apt-get update -q && DEBIAN_FRONTEND=noninteractive apt-get install -y -q librsvg2-bin imagemagick
fi

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
npm install --prefix "$work" --no-save --no-audit --no-fund --loglevel=error \
  "@twemoji/svg@$twemoji_version" >/dev/null
svg="$work/node_modules/@twemoji/svg"
