# ImageMagick helpers for the drawing scripts here, which source this file.

# ImageMagick 7 names its tool magick; 6 still calls it convert.
im() { if command -v magick >/dev/null; then magick "$@"; else convert "$@"; fi; }

# save ARGS... OUT: strips the timestamps ImageMagick writes, so a rebuild is byte-identical.
save() {
  local out="${*: -1}"
  im "${@:1:$#-1}" -strip -define png:exclude-chunks=date,time "PNG32:$out"
}
