#!/usr/bin/env bash
# Whole-process time of a headless run with the players' build, the way the start-up goals are measured: the
# process from its start to its exit, seven runs after one not counted, and the medians of the wall time and of
# the JSON line's startup_ms and steps_per_s. With no options it runs the first stage until its end; --free-run
# plays 100 strokes of the first free-run stage. Other options go to the executable as they are, after --headless.
# The machine's load moves every figure: compare two builds in turn, not against a figure taken another day.
set -euo pipefail
cd "$(dirname "$0")/.."

case "${1:-}" in
  "") set -- --scene GameScene_Stage_1 --character 1 --until-end --seed 1 ;;
  --free-run) set -- --scene GameScene_Stage_P_1 --rule 5 --strokes 100 --seed 1 ;;
esac
dotnet publish src/Brewhall -c Release -p:PublishProfile=Fast -v q -nologo >/dev/null
game=src/Brewhall/bin/publish/fast/Brewhall.dll

lines=$(mktemp)
walls=$(mktemp)
trap 'rm -f "$lines" "$walls"' EXIT
dotnet "$game" --headless "$@" >/dev/null
for run in 1 2 3 4 5 6 7; do
  start=$(date +%s%N)
  dotnet "$game" --headless "$@" | tail -1 >>"$lines"
  end=$(date +%s%N)
  echo $(((end - start) / 1000000)) >>"$walls"
done

median() { sort -n | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] }'; }
field() { grep -o "\"$1\":[0-9.]*" "$lines" | cut -d: -f2 | median; }
echo "whole process ms: $(median <"$walls")  startup_ms: $(field startup_ms)  steps_per_s: $(field steps_per_s)"
