#!/usr/bin/env bash
# Screenshots of named views, for review: each view runs the game in a window under a virtual screen (software
# GL) and writes one PNG into the folder (default gallery/ under the system's temp folder). Views that play use
# the scripts in tools/gallery/; the screenshot is taken when the script ends. Each view plays from a save folder of
# its own, made for it and removed after: a new player's (empty), or a player who has passed every stage (veteran).
# The player's own save is never read or written.
#   tools/gallery.sh [FOLDER] [VIEW...]      (no VIEW: all of them; --list prints their names)
set -euo pipefail
cd "$(dirname "$0")/.."

exe=src/Brewhall/bin/Release/net10.0/Brewhall.dll
scripts=tools/gallery
stage=(--scene GameScene_Stage_1 --character 1)

# name | window size | options (a script is named by its file in tools/gallery) | save (new when left out)
views=(
  "opening|1280x720|--frames 90"
  "aiming|1280x720|--script aiming.txt"
  "aiming-max|1280x720|--script aiming-max.txt"
  "release|1280x720|--script release.txt"
  "flight|1280x720|--script flight.txt"
  "rest|1280x720|--script rest.txt"
  "wait|1280x720|--script wait.txt"
  "fence|1280x720|--script fence.txt"
  "game-over|1280x720|--script game-over.txt"
  "result|1280x720|--script result.txt"
  "result-clear|1280x720|--script result-clear.txt"
  "aiming-1080p|1920x1080|--script aiming.txt"
  "aiming-800x600|800x600|--script aiming.txt"
  "rest-800x600|800x600|--script rest.txt"
  "monk-dash|1280x720|--script monk-dash.txt --character 0"
  "monk-buster|1280x720|--script monk-buster.txt --character 0"
  "monk-hold|1280x720|--script monk-hold.txt --character 0"
  "monk-cut-in|1280x720|--script monk-cut-in.txt --character 0"
  "monk-field|1280x720|--script monk-field.txt --character 0"
  "band-spring|1280x720|--scene GameScene_Stage_3 --character 1 --script band.txt"
  "band-autumn|1280x720|--scene GameScene_Stage_14 --character 1 --script band.txt"
  "band-evening|1280x720|--scene GameScene_Stage_25 --character 1 --script band.txt"
  "title|1280x720|--frames 400"
  "title-800x600|800x600|--frames 400"
  "hub-800x600|800x600|--script hub.txt"
  "hub-stage-800x600|800x600|--script hub-stage.txt|veteran"
  "hub-options-800x600|800x600|--script hub-options.txt|veteran"
  "hub-beer-drive-800x600|800x600|--script hub-beer-drive.txt|veteran"
  "hub-profile|1280x720|--script hub-profile.txt|veteran"
  "hub-spop-800x600|800x600|--script hub-spop.txt|veteran"
  "show|1280x720|--show --frames 60"
)

if [ "${1:-}" = "--list" ]; then
  for v in "${views[@]}"; do echo "${v%%|*}"; done
  exit 0
fi
out=${1:-${TMPDIR:-/tmp}/gallery}
shift || true
command -v xvfb-run >/dev/null 2>&1 || { echo "needs xvfb-run (apt-get install xvfb xauth libgl1-mesa-dri)" >&2; exit 1; }
mkdir -p "$out"
dotnet build src/Brewhall -c Release -v q -nologo >/dev/null

# A save folder holding the given whole-number entries, in the store's own format: the digest covers the exact text
# of "values", as the game checks it on loading.
write_save() {
  local dir=$1 values="{" sep="" kv
  shift
  for kv in "$@"; do values+="$sep\"${kv%%=*}\":{\"i\":${kv#*=}}"; sep=","; done
  values+="}"
  local sum
  sum=$(printf '%s' "$values" | sha256sum | cut -d' ' -f1)
  printf '{"format":1,\n"values":%s,\n"sha256":"%s"}' "$values" "$sum" >"$dir/prefs.json"
}

# Every lesson, main stage and free run passed, each rule cleared on every main stage, lantern points to spend.
veteran=(S_Ev05_SP=31 S_Ev05_SP_T=5 S_Ev05_SP_P=20 S_LanternPoint=40)
for rule in CP AE DD ML; do
  for n in $(seq 1 30); do veteran+=("S_Ev03_ALL_${rule}_$n=1"); done
done

# One window per view, a few at a time: each is a process of its own on its own virtual screen.
run_view() {
  local name=$1 size=$2 save=$3; shift 3
  local w=${size%x*} h=${size#*x}
  local data
  data=$(mktemp -d)
  case $save in
    new) ;;
    veteran) write_save "$data" "${veteran[@]}" ;;
    *) echo "$name: unknown save '$save'" >&2; rm -rf "$data"; return 1 ;;
  esac
  local code=0
  BREWHALL_DATA_DIR=$data xvfb-run -a -s "-screen 0 ${w}x${h}x24" dotnet "$exe" --window "$size" "$@" \
    --screenshot "$out/$name.png" >/dev/null 2>"$out/$name.log" || code=$?
  rm -rf "$data"
  if [ "$code" -eq 0 ]; then
    echo "$name: $out/$name.png"
    rm -f "$out/$name.log"
  else
    echo "$name: failed (see $out/$name.log)" >&2
    return 1
  fi
}

status=0
pids=()
for v in "${views[@]}"; do
  IFS='|' read -r name size opts save <<<"$v"
  if [ $# -gt 0 ] && [[ " $* " != *" $name "* ]]; then continue; fi
  read -ra args <<<"$opts"
  for i in "${!args[@]}"; do
    if [ "${args[$i]}" = "--script" ]; then args[$((i + 1))]="$scripts/${args[$((i + 1))]}"; fi
  done
  case $name in show|title*|hub*|band-*) ;; *) args=("${stage[@]}" "${args[@]}") ;; esac
  run_view "$name" "$size" "${save:-new}" "${args[@]}" &
  pids+=($!)
  if [ "${#pids[@]}" -ge 4 ]; then wait "${pids[0]}" || status=1; pids=("${pids[@]:1}"); fi
done
for p in "${pids[@]}"; do wait "$p" || status=1; done
exit "$status"
