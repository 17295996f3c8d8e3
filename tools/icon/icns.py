#!/usr/bin/env python3
"""Writes an Apple icon file from PNG pictures: icns.py OUT.icns TYPE=picture.png ...

An .icns file is the magic 'icns' and its total length, then one entry per picture: a
four-letter type naming the size (ic07 is 128 px, ic08 256, ic09 512, ic10 1024, icp4-icp6
16-64), the entry's length with its 8-byte header, and the PNG bytes as they are. Lengths are
big-endian 32-bit.
"""
import struct
import sys


def main(out, pairs):
    entries = b""
    for pair in pairs:
        kind, path = pair.split("=", 1)
        if len(kind) != 4:
            sys.exit(f"icon type '{kind}' is not four letters")
        with open(path, "rb") as f:
            data = f.read()
        if not data.startswith(b"\x89PNG"):
            sys.exit(f"'{path}' is not a PNG file")
        entries += kind.encode("ascii") + struct.pack(">I", 8 + len(data)) + data
    with open(out, "wb") as f:
        f.write(b"icns" + struct.pack(">I", 8 + len(entries)) + entries)


if __name__ == "__main__":
    if len(sys.argv) < 3:
        sys.exit(__doc__)
    main(sys.argv[1], sys.argv[2:])
