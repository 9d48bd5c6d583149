#!/usr/bin/env bash
# Records what the running game plays, for a look at its waveform and spectrogram.
#
#   tools/record-sound.sh DATA_FOLDER SECONDS OUT.wav [SCRIPT]
#
# Plays the built game (dotnet build first) on a copy of DATA_FOLDER in a virtual display, with SDL's disk audio driver
# writing what the device is given, then converts that to OUT.wav and draws OUT.png beside it (tools/assets listen).
# SCRIPT, when given, runs beside the game with DISPLAY set and the shell function recorded, which prints the whole seconds
# recorded so far, so that it can click with xdotool at known moments of the sound. Needs Xvfb, xdotool and sox.
#
# The disk driver sleeps for each period after writing it, so on a busy machine the recording runs a little slower than
# the clock (1 to 2 % with the long periods asked for here). The game ends its music by the clock, so the end of each
# piece is cut by that much in the recording; with a real device it is not.
set -euo pipefail
[ $# -ge 3 ] || { sed -n '3,4p' "$0" >&2; exit 2; }
repository=$(cd "$(dirname "$0")/.." && pwd)
data=$1 seconds=$2 out=$(realpath -m "$3") script=${4:+$(realpath "$4")}
work=$(mktemp -d)
game= server= helper=
trap 'kill $game $server $helper 2>/dev/null || true; rm -rf "$work"' EXIT

cp -r "$data" "$work/data"
Xvfb -displayfd 3 -screen 0 1280x720x24 3>"$work/display" 2>/dev/null &
server=$!
while [ ! -s "$work/display" ]; do sleep 0.1; done
export DISPLAY=:$(cat "$work/display")

raw=$work/sound.raw
(cd "$work" && SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$raw SDL_AUDIO_DEVICE_SAMPLE_FRAMES=4096 \
  exec "$repository/src/desktop/bin/Debug/net10.0/velmo" --data-dir "$work/data" --size 1280x720 2>"$work/log") &
game=$!
recorded() { echo $(( $(stat -c %s "$raw" 2>/dev/null || echo 0) / (44100 * 2 * 4) )); }
export -f recorded
export raw
if [ -n "$script" ]; then "$script" & helper=$!; fi
while [ "$(recorded)" -lt "$seconds" ]; do
  kill -0 $game 2>/dev/null || { cat "$work/log" >&2; exit 1; }
  sleep 0.5
done
kill -TERM $game && wait $game || true
grep -v "disk i/o audio driver\|Writing to file" "$work/log" >&2 || true

mkdir -p "$(dirname "$out")"
sox -t raw -r 44100 -e floating-point -b 32 -c 2 -L "$raw" "$out"
dotnet run --project "$repository/tools/assets" -- listen "$out"
