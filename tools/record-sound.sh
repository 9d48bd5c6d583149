#!/usr/bin/env bash
# Records what the running game plays, for a look at its waveform and spectrogram.
#
#   tools/record-sound.sh [--live] DATA_FOLDER SECONDS OUT.wav [SCRIPT]
#
# Plays the built game (dotnet build first) on a copy of DATA_FOLDER in a virtual display, records what it plays, converts
# that to OUT.wav and draws OUT.png beside it (tools/assets listen, which also lists the silences). SCRIPT, when given, runs
# beside the game with DISPLAY set and the shell function recorded, which prints the whole seconds recorded so far, so
# that it can click with xdotool at known moments of the sound. Needs Xvfb, xdotool and sox.
#
# By default SDL's disk audio driver writes what the device is given. That driver sleeps for each period after writing it
# and waits for the game as long as it takes, so it shows what the game mixed but never a dropout; on a busy machine the
# recording also runs a little slower than the clock (1 to 2 % with the long periods asked for here), and the end of each
# piece, which the game ends by the clock, is cut by that much.
#
# With --live the game plays into a private sound server's null sink, which runs by the clock like a real device and
# plays silence wherever the game has fallen behind; its monitor is recorded. Needs pulseaudio and pulseaudio-utils.
set -euo pipefail
live=
if [ "${1:-}" = --live ]; then live=1; shift; fi
[ $# -ge 3 ] || { sed -n '4p' "$0" >&2; exit 2; }
repository=$(cd "$(dirname "$0")/.." && pwd)
data=$1 seconds=$2 out=$(realpath -m "$3") script=${4:+$(realpath "$4")}
work=$(mktemp -d)
game= server= helper= sound= recorder=
trap 'kill $game $helper $recorder $sound $server 2>/dev/null || true; rm -rf "$work"' EXIT

cp -r "$data" "$work/data"
Xvfb -displayfd 3 -screen 0 1280x720x24 3>"$work/display" 2>/dev/null &
server=$!
while [ ! -s "$work/display" ]; do sleep 0.1; done
export DISPLAY=:$(cat "$work/display")

raw=$work/sound.raw
if [ -n "$live" ]; then
  mkdir -p "$work/pulse"
  export HOME=$work PULSE_RUNTIME_PATH=$work/pulse PULSE_SERVER=unix:$work/pulse/native
  pulseaudio -n --daemonize=no --exit-idle-time=-1 --use-pid-file=no \
    -L "module-null-sink sink_name=recording rate=44100 format=float32le channels=2" \
    -L "module-native-protocol-unix socket=$work/pulse/native" >"$work/pulse.log" 2>&1 &
  sound=$!
  until pactl info >/dev/null 2>&1; do kill -0 $sound || { cat "$work/pulse.log" >&2; exit 1; }; sleep 0.1; done
  parec -d recording.monitor --format=float32le --rate=44100 --channels=2 --latency-msec=20 --raw >"$raw" &
  recorder=$!
  (cd "$work" && SDL_AUDIO_DRIVER=pulseaudio exec "$repository/src/desktop/bin/Debug/net10.0/velmo" \
    --data-dir "$work/data" --size 1280x720 2>"$work/log") &
else
  (cd "$work" && SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$raw SDL_AUDIO_DEVICE_SAMPLE_FRAMES=4096 \
    exec "$repository/src/desktop/bin/Debug/net10.0/velmo" --data-dir "$work/data" --size 1280x720 2>"$work/log") &
fi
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
