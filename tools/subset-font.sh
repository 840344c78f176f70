#!/usr/bin/env bash
# Regenerates the game's one font: the Japanese Regular face of Noto Sans CJK (SIL OFL 1.1), cut down to the
# characters the game can show. The collection file (.ttc) cannot be loaded by the host, so the face is taken out
# of it and written as a plain .otf.
#
# Kept: printable ASCII, Latin-1 punctuation, general punctuation, CJK symbols and punctuation, the whole of
# hiragana and katakana, the full-width forms, every character listed in src/Engine.Desktop/fonts/texts.txt
# (the game's texts), and every character of a string literal under src/Game.
#
# Needs Debian's fonts-noto-cjk and python3-fonttools (installed here when missing).
set -euo pipefail
cd "$(dirname "$0")/.."

TTC=/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc
OUT=src/Engine.Desktop/fonts/NotoSansCJKjp-Regular-Subset.otf
PY=/usr/bin/python3

if [ ! -f "$TTC" ] || ! "$PY" -c 'import fontTools' 2>/dev/null; then
    apt-get update -q && apt-get install -y -q fonts-noto-cjk python3-fonttools
fi

"$PY" - "$TTC" "$OUT" <<'EOF'
import pathlib, re, sys
from fontTools.ttLib import TTCollection
from fontTools import subset

ttc_path, out_path = sys.argv[1], sys.argv[2]

codepoints = set(range(0x20, 0x7F))
for lo, hi in [(0xA0, 0xFF), (0x2000, 0x206F), (0x3000, 0x303F), (0x3040, 0x30FF), (0xFF00, 0xFFEF)]:
    codepoints.update(range(lo, hi + 1))
# The tall vertical repeat marks overflow their cells in the host's glyph atlas and smear into the glyphs beside
# them (a stray stroke by "の"); no text uses them.
codepoints.difference_update(range(0x3031, 0x3036))

texts = pathlib.Path('src/Engine.Desktop/fonts/texts.txt').read_text(encoding='utf-8')
codepoints.update(ord(c) for c in texts if c not in '\r\n')

# String literals of the game code: plain, verbatim and interpolated forms all start with a double quote.
literal = re.compile(r'"((?:[^"\\\n]|\\.)*)"')
for path in sorted(pathlib.Path('src/Game').rglob('*.cs')):
    for m in literal.finditer(path.read_text(encoding='utf-8')):
        codepoints.update(ord(c) for c in m.group(1) if ord(c) >= 0x20)

collection = TTCollection(ttc_path)
face_index = next(i for i, f in enumerate(collection.fonts)
                  if f['name'].getDebugName(6) == 'NotoSansCJKjp-Regular')

options = subset.Options()
options.layout_features = ['*']
options.name_IDs = ['*']
options.notdef_outline = True
options.font_number = face_index
options.drop_tables += ['VORG', 'vhea', 'vmtx']
font = subset.load_font(ttc_path, options)
subsetter = subset.Subsetter(options)
subsetter.populate(unicodes=sorted(codepoints))
subsetter.subset(font)
# A fixed timestamp keeps the file byte-identical between runs when nothing changed.
font['head'].modified = font['head'].created
subset.save_font(font, out_path, options)
cmap = font.getBestCmap()
print(f'{out_path}: {len(cmap)} characters, {pathlib.Path(out_path).stat().st_size} bytes')
EOF
