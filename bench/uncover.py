#!/usr/bin/env python3
"""Milliseconds from a covering window going away until the game's window shows its own
picture again, on the current display (one without a compositor).

    uncover.py WINDOW_ID ROUNDS

Lays a plain window over the whole screen, waits a moment (a different one each round, so
every phase of the game's frames is met), takes it away, and reads the game's window back
until it matches what it showed before; prints one number per round.
"""
import ctypes
import random
import sys
import time

x = ctypes.CDLL("libX11.so.6")
ZPIXMAP = 2
ALL_PLANES = ctypes.c_ulong(0xFFFFFFFFFFFFFFFF)


class XImage(ctypes.Structure):
    _fields_ = [("width", ctypes.c_int), ("height", ctypes.c_int), ("xoffset", ctypes.c_int), ("format", ctypes.c_int),
                ("data", ctypes.c_void_p), ("byte_order", ctypes.c_int), ("bitmap_unit", ctypes.c_int),
                ("bitmap_bit_order", ctypes.c_int), ("bitmap_pad", ctypes.c_int), ("depth", ctypes.c_int),
                ("bytes_per_line", ctypes.c_int), ("bits_per_pixel", ctypes.c_int)]


x.XOpenDisplay.restype = ctypes.c_void_p
x.XOpenDisplay.argtypes = [ctypes.c_char_p]
x.XDefaultRootWindow.restype = ctypes.c_ulong
x.XDefaultRootWindow.argtypes = [ctypes.c_void_p]
x.XGetImage.restype = ctypes.POINTER(XImage)
x.XGetImage.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_int, ctypes.c_uint, ctypes.c_uint, ctypes.c_ulong, ctypes.c_int]
x.XDestroyImage.argtypes = [ctypes.POINTER(XImage)]
x.XCreateSimpleWindow.restype = ctypes.c_ulong
x.XCreateSimpleWindow.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_int, ctypes.c_uint, ctypes.c_uint,
                                  ctypes.c_uint, ctypes.c_ulong, ctypes.c_ulong]
for name in ("XMapRaised", "XDestroyWindow"):
    getattr(x, name).argtypes = [ctypes.c_void_p, ctypes.c_ulong]
x.XSync.argtypes = [ctypes.c_void_p, ctypes.c_int]
x.XDisplayWidth.argtypes = x.XDisplayHeight.argtypes = [ctypes.c_void_p, ctypes.c_int]


def pixels(display, window, width, height):
    image = x.XGetImage(display, window, 0, 0, width, height, ALL_PLANES, ZPIXMAP)
    data = ctypes.string_at(image.contents.data, image.contents.bytes_per_line * height)
    x.XDestroyImage(image)
    return data


def main(window, rounds):
    display = x.XOpenDisplay(None)
    width, height = 540, 960
    shown = pixels(display, window, width, height)
    root = x.XDefaultRootWindow(display)
    random.seed(1)
    for _ in range(rounds):
        cover = x.XCreateSimpleWindow(display, root, 0, 0, x.XDisplayWidth(display, 0), x.XDisplayHeight(display, 0), 0, 0, 0xFF00FF)
        x.XMapRaised(display, cover)
        x.XSync(display, 0)
        time.sleep(0.3 + random.random())
        x.XDestroyWindow(display, cover)
        x.XSync(display, 0)
        start = time.monotonic()
        while pixels(display, window, width, height) != shown:
            if time.monotonic() - start > 5:
                sys.exit("the window did not show its picture again within 5 s")
        print(f"{(time.monotonic() - start) * 1000:.1f}")


if __name__ == "__main__":
    main(int(sys.argv[1]), int(sys.argv[2]))
