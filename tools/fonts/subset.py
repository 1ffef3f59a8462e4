"""Cuts content/Fonts from Noto Sans CJK Bold: one face a script, each under 2 MB.

A face holds the everyday characters of its script and those that the game's texts use.
Run it again when `check` reports a missing character (Debian: fonts-noto-cjk, python3-fonttools):

    python3 tools/fonts/subset.py [NotoSansCJK-Bold.ttc]
"""

import re
import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset
from fontTools.pens.recordingPen import RecordingPen, replayRecording
from fontTools.pens.t2CharStringPen import T2CharStringPen
from fontTools.pens.transformPen import TransformPen
from fontTools.ttLib import TTFont

ROOT = Path(__file__).resolve().parents[2]
SOURCE = sys.argv[1] if len(sys.argv) > 1 else "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
MAX_BYTES = 2_000_000
SERIF_REACH, SERIF_HEIGHT, SERIF_BEARING = 92, 112, 56


def span(first, last):
    return set(range(first, last + 1))


def encoded(codec, first, last):
    """The characters in a range of a two-byte national encoding, which lists the common ones first."""
    found = set()
    for code in range(first, last + 1):
        try:
            text = code.to_bytes(2, "big").decode(codec)
        except UnicodeDecodeError:
            continue
        if len(text) == 1:
            found.add(ord(text))
    return found


def used_characters():
    found = set()
    for folder, pattern in (("content/Tables", "*.json"), ("src", "*.cs")):
        for path in (ROOT / folder).rglob(pattern):
            if {"bin", "obj"} & set(path.relative_to(ROOT).parts):
                continue
            text = path.read_text(encoding="utf-8")
            found |= {ord(character) for character in text}
            found |= {int(code, 16) for code in re.findall(r"\\u([0-9a-fA-F]{4})", text)}
    return found


def add_serifs(font, letter):
    """Bars the top and the foot of a capital I, or an amount such as 19.642I reads as a number that ends in 1."""
    name = font.getBestCmap().get(ord(letter))
    if name is None:
        return
    drawn = RecordingPen()
    font.getGlyphSet()[name].draw(drawn)
    stem, accent = drawn.value[:4], drawn.value[5:]
    (left, foot), _, (right, top), _ = (points[0] for _, points in stem)
    shift = SERIF_BEARING + SERIF_REACH - left
    advance = right + shift + SERIF_REACH + SERIF_BEARING
    side = [
        (SERIF_REACH, foot), (SERIF_REACH, foot + SERIF_HEIGHT), (0, foot + SERIF_HEIGHT),
        (0, top - SERIF_HEIGHT), (SERIF_REACH, top - SERIF_HEIGHT), (SERIF_REACH, top),
    ]
    corners = [(right + x, y) for x, y in side] + [(left - x, y) for x, y in reversed(side)]
    outline = [("moveTo", [corners[0]]), *(("lineTo", [corner]) for corner in corners[1:]), ("closePath", [])]

    glyphs = font["CFF "].cff.topDictIndex[0].CharStrings
    old = glyphs[name]
    pen = T2CharStringPen(advance - old.private.nominalWidthX, None)
    replayRecording(outline + accent, TransformPen(pen, (1, 0, 0, 1, shift, 0)))
    glyphs[name] = pen.getCharString(old.private, old.globalSubrs)
    font["hmtx"][name] = (advance, glyphs[name].calcBounds(None)[0])


def cut(name, index, characters):
    font = TTFont(SOURCE, fontNumber=index, recalcTimestamp=False)
    options = subset.Options(layout_features=[], hinting=False, notdef_outline=True, name_IDs=[0, 1, 2, 4, 6, 13, 14])
    options.drop_tables += ["BASE", "GDEF", "GPOS", "GSUB", "VORG", "vhea", "vmtx"]
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=characters)
    subsetter.subset(font)
    for letter in "IÌÍÎÏ":
        add_serifs(font, letter)
    path = ROOT / "content" / "Fonts" / f"NotoSans{name}-Bold.otf"
    font.save(path)
    size = path.stat().st_size
    print(path.name, size)
    return size <= MAX_BYTES


def main():
    used = used_characters()
    hangul = span(0xAC00, 0xD7A3)
    shared = (
        span(0x20, 0x17F) | span(0x2010, 0x203B) | span(0x3000, 0x301F) | span(0xFF01, 0xFF5E)
        | {ord(character) for character in "€™←↑→↓−∞≈≤≥■▲▶▼◀◆○●★☆♥♪✓・"}
    )
    faces = [
        ("JP", 0, shared | (used - hangul) | span(0x3041, 0x30FF) | encoded("euc_jp", 0xB0A1, 0xCFD3)),
        ("KR", 1, shared | (used & hangul) | span(0x3131, 0x3163) | encoded("euc_kr", 0xB0A1, 0xC8FE)),
        ("SC", 2, shared | (used - hangul) | encoded("gb2312", 0xB0A1, 0xD7F9)),
        ("TC", 3, shared | (used - hangul) | encoded("big5", 0xA440, 0xC67E)),
    ]
    with ProcessPoolExecutor() as pool:
        if not all(list(pool.map(cut, *zip(*faces)))):
            sys.exit(f"A face is larger than {MAX_BYTES} bytes.")


if __name__ == "__main__":
    main()
