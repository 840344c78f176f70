#!/usr/bin/env bash
# The window smoke run: the game opens its real window on a virtual display, draws 90 frames and writes the
# last one to a PNG, which must exist and show more than one colour; then a play script replayed in the window must
# give the records it gives headless.
set -uo pipefail
cd "$(dirname "$0")/.."

need=()
command -v xvfb-run >/dev/null 2>&1 || need+=(xvfb)
command -v xauth >/dev/null 2>&1 || need+=(xauth)
dpkg -s libgl1-mesa-dri >/dev/null 2>&1 || need+=(libgl1-mesa-dri)
dpkg -s libgl1 >/dev/null 2>&1 || need+=(libgl1)
command -v python3 >/dev/null 2>&1 || need+=(python3)
if [ ${#need[@]} -gt 0 ]; then
  echo "window smoke: installing ${need[*]}"
  (apt-get update -q && DEBIAN_FRONTEND=noninteractive apt-get install -y -q "${need[@]}") >/dev/null 2>&1 || {
    echo "window smoke: FAILED to install ${need[*]}" >&2
    exit 1
  }
fi

out=$(mktemp -d)
if ! dotnet build src/Brewhall -c Release -v q -nologo >"$out/build.log" 2>&1; then
  tail -30 "$out/build.log"
  echo "window smoke: FAILED to build the executable" >&2
  exit 1
fi

shot="$out/smoke.png"
# A machine without a sound card gets ALSA's null device, so the sound path runs too (nothing is heard).
mkdir -p "$out/home"
printf 'pcm.!default { type null }\nctl.!default { type hw card 0 }\n' >"$out/home/.asoundrc"
smoke_run() {
  timeout 180 env HOME="$out/home" DOTNET_CLI_HOME="${HOME:-/root}" BREWHALL_DATA_DIR="$out/data" \
    xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet src/Brewhall/bin/Release/net10.0/Brewhall.dll --frames 90 --screenshot "$shot" >"$out/run.log" 2>&1
}
smoke_run
code=$?
cat "$out/run.log"
# A virtual screen's GL set-up has been seen to fall over before the first frame; that says nothing of the game,
# so a crash that printed no result line gets one more try, and says so.
if [ "$code" -ge 128 ] && [ "$code" -ne 124 ] && ! grep -q '"frames"' "$out/run.log"; then
  echo "window smoke: the window crashed at start (exit $code); trying once more"
  smoke_run
  code=$?
  cat "$out/run.log"
fi
if [ "$code" -ne 0 ]; then
  echo "window smoke: FAILED, the run exited with $code" >&2
  exit 1
fi

python3 - "$shot" <<'EOF' || exit 1
import struct, sys, zlib

path = sys.argv[1]
try:
    data = open(path, 'rb').read()
except OSError:
    sys.exit(f'window smoke: FAILED, no screenshot at {path}')
if data[:8] != b'\x89PNG\r\n\x1a\n':
    sys.exit('window smoke: FAILED, the screenshot is not a PNG')

pos, idat, width, height, depth, ctype = 8, b'', 0, 0, 0, 0
while pos < len(data):
    length, kind = struct.unpack('>I4s', data[pos:pos + 8])
    body = data[pos + 8:pos + 8 + length]
    if kind == b'IHDR':
        width, height, depth, ctype = struct.unpack('>IIBB', body[:10])
    elif kind == b'IDAT':
        idat += body
    pos += 12 + length
channels = {0: 1, 2: 3, 4: 2, 6: 4}.get(ctype)
if depth != 8 or channels is None:
    sys.exit(f'window smoke: FAILED, unexpected PNG format (depth {depth}, colour type {ctype})')

raw, stride = zlib.decompress(idat), width * channels
prev, colours = bytearray(stride), set()
for y in range(height):
    kind, line = raw[y * (stride + 1)], bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
    for i in range(stride):
        a = line[i - channels] if i >= channels else 0
        b, c = prev[i], prev[i - channels] if i >= channels else 0
        if kind == 1: line[i] = (line[i] + a) & 255
        elif kind == 2: line[i] = (line[i] + b) & 255
        elif kind == 3: line[i] = (line[i] + (a + b) // 2) & 255
        elif kind == 4:
            p = a + b - c
            pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
            line[i] = (line[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
    if y % 8 == 0:
        for x in range(0, width, 8):
            colours.add(bytes(line[x * channels:x * channels + min(3, channels)]))
    prev = line
if len(colours) < 2:
    sys.exit(f'window smoke: FAILED, the {width}x{height} screenshot is one colour')
print(f'window smoke: ok, {width}x{height} screenshot with {len(colours)} colours (sampled)')
EOF

# The same play script, headless and in an unpaced window of the reference size, gives the same records: a window
# replay shows exactly what a headless check saw. The window closes a little after the script's print (which is
# the line compared), since a window whose script has ended hands the game to the mouse and stays open.
replay() {
  local data=$1
  shift
  timeout 180 env HOME="$out/home" DOTNET_CLI_HOME="${HOME:-/root}" BREWHALL_DATA_DIR="$out/$data" "$@" \
    dotnet src/Brewhall/bin/Release/net10.0/Brewhall.dll --scene GameScene_Stage_1 --character 1 \
    --script .ci/replay.txt --records "${extra[@]}" 2>>"$out/replay.log" | grep --line-buffered '^{' | head -1
}
extra=(--headless)
replay replay-headless >"$out/headless.json"
extra=(--unpaced --window 1920x1080 --frames 800)
replay replay-window xvfb-run -a -s "-screen 0 1920x1080x24" >"$out/window.json"
python3 - "$out/headless.json" "$out/window.json" <<'EOF'
import json, sys
try:
    a, b = (json.load(open(p)) for p in sys.argv[1:3])
except (OSError, ValueError) as e:
    sys.exit(f'window replay: FAILED, a run printed no line ({e})')
differ = [k for k in ['frames', 'title', 'stage', 'player', 'body', 'manager'] if a.get(k) != b.get(k)]
if differ:
    sys.exit('window replay: FAILED, the window and headless records differ in ' + ', '.join(differ))
print('window replay: ok, the window gave the headless records')
EOF
