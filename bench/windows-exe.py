#!/usr/bin/env python3
"""What a Windows program's PE header and resources say: its subsystem (2 is a window, 3 a
console), which resource kinds it carries (icons, version) and the version's product name.

    windows-exe.py PROGRAM.exe ...
"""
import struct
import sys

SUBSYSTEMS = {2: "GUI (a window)", 3: "console"}
KINDS = {3: "icon", 10: "data", 14: "icon group", 16: "version", 24: "manifest"}


def describe(path):
    data = open(path, "rb").read()
    pe = struct.unpack_from("<I", data, 0x3C)[0]
    sections = struct.unpack_from("<H", data, pe + 6)[0]
    optional_size = struct.unpack_from("<H", data, pe + 20)[0]
    optional = pe + 24
    subsystem = struct.unpack_from("<H", data, optional + 68)[0]
    resource_rva, _ = struct.unpack_from("<II", data, optional + 112 + 2 * 8)
    kinds = []
    if resource_rva:
        table = optional + optional_size
        for i in range(sections):
            _name, _vsize, rva, raw_size, raw = struct.unpack_from("<8sIIII", data, table + 40 * i)
            if rva <= resource_rva < rva + raw_size:
                root = raw + resource_rva - rva
                named, numbered = struct.unpack_from("<HH", data, root + 12)
                for e in range(named + numbered):
                    ident, _ = struct.unpack_from("<II", data, root + 16 + 8 * e)
                    kinds.append(KINDS.get(ident, str(ident)))
    product = "none"
    key = "ProductName".encode("utf-16-le") + b"\0\0"
    at = data.find(key)
    if at >= 0:
        start = at + len(key)
        start += (4 - start % 4) % 4
        end = data.find(b"\0\0", start)
        end += (end - start) % 2
        product = data[start:end].decode("utf-16-le")
    print(f"{path}: subsystem {SUBSYSTEMS.get(subsystem, subsystem)}; resources: {', '.join(kinds) or 'none'}; product name: {product}")


for p in sys.argv[1:]:
    describe(p)
