#!/usr/bin/env python3
"""The oldest macOS every Mach-O file given can run on, from their load commands.

    macos-minimum.py FILE...                 prints each file's minimum, then the highest
    macos-minimum.py --check PLIST FILE...   fails unless the app's LSMinimumSystemVersion
                                             is at least every file's minimum

A program or library names its minimum in LC_BUILD_VERSION (newer tools) or
LC_VERSION_MIN_MACOSX (older ones); the version is packed as xxxx.yy.zz in 32 bits. A file
that is not Mach-O is passed over, so a whole folder can be given.
"""
import plistlib
import struct
import sys

MH_MAGIC_64 = 0xFEEDFACF
FAT_MAGIC = 0xCAFEBABE
LC_VERSION_MIN_MACOSX = 0x24
LC_BUILD_VERSION = 0x32
PLATFORM_MACOS = 1


def unpack_version(v):
    return (v >> 16, (v >> 8) & 0xFF, v & 0xFF)


def shown(version):
    major, minor, patch = version
    return f"{major}.{minor}" + (f".{patch}" if patch else "")


def minimums_of_slice(data, start):
    """The minimum versions one 64-bit Mach-O image declares, starting at byte start."""
    magic, _cpu, _sub, _kind, count, _size, _flags, _reserved = struct.unpack_from("<8I", data, start)
    if magic != MH_MAGIC_64:
        return []
    found = []
    at = start + 32
    for _ in range(count):
        cmd, size = struct.unpack_from("<2I", data, at)
        if cmd == LC_BUILD_VERSION:
            platform, minos = struct.unpack_from("<2I", data, at + 8)
            if platform == PLATFORM_MACOS:
                found.append(unpack_version(minos))
        elif cmd == LC_VERSION_MIN_MACOSX:
            (version,) = struct.unpack_from("<I", data, at + 8)
            found.append(unpack_version(version))
        at += size
    return found


def minimums(path):
    with open(path, "rb") as f:
        data = f.read()
    if len(data) < 32:
        return []
    (magic,) = struct.unpack_from("<I", data, 0)
    if magic == MH_MAGIC_64:
        return minimums_of_slice(data, 0)
    (fat,) = struct.unpack_from(">I", data, 0)
    if fat == FAT_MAGIC:
        (arches,) = struct.unpack_from(">I", data, 4)
        found = []
        for i in range(arches):
            _cpu, _sub, offset, _size, _align = struct.unpack_from(">5I", data, 8 + 20 * i)
            found += minimums_of_slice(data, offset)
        return found
    return []


def main(args):
    plist = None
    if args[:1] == ["--check"]:
        plist, args = args[1], args[2:]
    highest = None
    for path in args:
        versions = minimums(path)
        if not versions:
            continue
        version = max(versions)
        print(f"{path}: macOS {shown(version)}")
        highest = version if highest is None else max(highest, version)
    if highest is None:
        sys.exit("none of the files given is a macOS program or library")
    if plist is None:
        print(shown(highest))
        return
    with open(plist, "rb") as f:
        declared = f"{plistlib.load(f)['LSMinimumSystemVersion']}"
    parts = tuple(int(p) for p in declared.split("."))
    if parts + (0,) * (3 - len(parts)) < highest:
        sys.exit(f"{plist} declares macOS {declared}, but the app needs {shown(highest)}")
    print(f"{plist}: LSMinimumSystemVersion {declared} covers every file (they need {shown(highest)})")


if __name__ == "__main__":
    if len(sys.argv) < 2:
        sys.exit(__doc__)
    main(sys.argv[1:])
