"""Writes the font's licence file: the font's name and copyright line, then the OFL text.

Debian's copyright file carries the licence as an indented paragraph with " ." for blank
lines; undo that so the text reads as the licence was published. The same "License:" line
also closes the "Files:" paragraph with no text below it, so take the first one that has text.
"""
import sys

from fontTools.ttLib import TTFont


def ofl_text(copyright_path: str) -> str:
    lines, inside = [], False
    for line in open(copyright_path, encoding="utf-8"):
        line = line.rstrip("\n")
        if line.startswith("License: SIL-1.1"):
            inside = True
            continue
        if inside:
            if not line.startswith(" "):
                if lines:
                    break
                inside = False
                continue
            lines.append("" if line == " ." else line[1:])
    if not lines:
        sys.exit(f"no SIL-1.1 licence text in {copyright_path}")
    return "\n".join(lines).strip("\n")


def main(font_path: str, copyright_path: str) -> None:
    names = TTFont(font_path)["name"]
    sys.stdout.reconfigure(encoding="utf-8")  # the copyright line has a ©
    print(f"{names.getDebugName(4)}\n{names.getDebugName(0)}\n\n{ofl_text(copyright_path)}")


if __name__ == "__main__":
    main(sys.argv[1], sys.argv[2])
