#!/usr/bin/env python3
"""Waits until an X window shows a picture: the middle of it no longer black, as a window is
before its program's first frame. window-drawn.py WINDOW_ID [SECONDS]; fails after SECONDS (30)."""
import ctypes
import sys
import time

x = ctypes.CDLL("libX11.so.6")
x.XOpenDisplay.restype = ctypes.c_void_p
x.XOpenDisplay.argtypes = [ctypes.c_char_p]
x.XGetImage.restype = ctypes.c_void_p
x.XGetImage.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_int, ctypes.c_uint, ctypes.c_uint, ctypes.c_ulong, ctypes.c_int]
x.XGetPixel.restype = ctypes.c_ulong
x.XGetPixel.argtypes = [ctypes.c_void_p, ctypes.c_int, ctypes.c_int]
x.XDestroyImage.argtypes = [ctypes.c_void_p]
ZPIXMAP = 2


def main(window, seconds):
    display = x.XOpenDisplay(None)
    deadline = time.monotonic() + seconds
    while time.monotonic() < deadline:
        # The window is 540×960; one pixel a little above its middle, on the title's sky.
        image = x.XGetImage(display, window, 270, 300, 1, 1, 0xFFFFFFFF, ZPIXMAP)
        if image:
            pixel = x.XGetPixel(image, 0, 0)
            x.XDestroyImage(image)
            if pixel & 0xFFFFFF:
                return
        time.sleep(0.1)
    sys.exit(f"window {window} showed nothing within {seconds} s")


if __name__ == "__main__":
    main(int(sys.argv[1]), float(sys.argv[2]) if len(sys.argv) > 2 else 30)
