#!/usr/bin/env bash
# Frame time of the window under a virtual display (software GL), the way the desktop goal is measured:
# unpaced frames at 1280x720, three runs, each printing the executable's JSON line (median and worst frame in
# ms and bytes allocated per frame, of the frames after the first second; start-up to the first frame). With no
# options it measures the first stage (its opening fly-over and the first command phase, 600 frames); --crowd
# plays bench/crowd.txt there (900 frames: four strokes at level 5, Disturbers round the trainee). --fast first
# (before --crowd or the executable's own options) measures the players' build, compiled ahead of time (the
# README's publish), instead of the plain Release build. Other options go to the executable as they are, for
# example --show, or --scene GameScene_Stage_3 --frames 600.
set -euo pipefail
cd "$(dirname "$0")/.."

command -v xvfb-run >/dev/null 2>&1 || { echo "needs xvfb-run (apt-get install xvfb xauth libgl1-mesa-dri)" >&2; exit 1; }
exe=(dotnet src/Brewhall/bin/Release/net10.0/Brewhall.dll)
if [ "${1:-}" = "--fast" ]; then
  shift
  dotnet publish src/Brewhall -c Release -p:PublishProfile=Fast -v q -nologo >/dev/null
  exe=(src/Brewhall/bin/publish/fast/Brewhall)
else
  dotnet build src/Brewhall -c Release -v q -nologo >/dev/null
fi
case "${1:-}" in
  "") set -- --scene GameScene_Stage_1 --character 1 --frames 600 ;;
  --crowd) set -- --scene GameScene_Stage_1 --character 1 --level 5 --script bench/crowd.txt --frames 900 ;;
esac
for run in 1 2 3; do
  xvfb-run -a -s "-screen 0 1280x720x24" "${exe[@]}" --unpaced "$@" 2>/dev/null | tail -1
done
