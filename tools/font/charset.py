"""Prints every character the game can put on screen, sorted, for the font subsetter.

Printable ASCII and common full-width punctuation always go in, so that typed numbers and
plain text never need a re-run; the rest is whatever non-ASCII text the game's files hold.
"""
import pathlib
import sys
import unicodedata

ALWAYS = "".join(chr(c) for c in range(0x20, 0x7F)) + "，。！？：；、（）《》“”‘’…—·～"
SOURCES = ("*.cs", "*.tsv", "*.md")
BUILD_DIRS = {"bin", "obj"}
# Controls, format marks such as the byte-order mark, and unassigned code points draw nothing.
INVISIBLE = {"Cc", "Cf", "Cs", "Co", "Cn"}


def main(game_dir: str) -> None:
    chars = set(ALWAYS)
    for pattern in SOURCES:
        for path in pathlib.Path(game_dir).rglob(pattern):
            if BUILD_DIRS.intersection(path.parts):
                continue
            text = path.read_text(encoding="utf-8")
            chars.update(c for c in text if ord(c) > 0x7E and unicodedata.category(c) not in INVISIBLE)
    sys.stdout.reconfigure(encoding="utf-8")  # the shell may run under a plain C locale
    print("".join(sorted(chars)))


if __name__ == "__main__":
    main(sys.argv[1])
