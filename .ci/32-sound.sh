#!/usr/bin/env bash
# Plays the published game into a real sound server, records what reaches its speakers, and measures it: the music at
# the level that the settings give, a click's sound, and the silence of each once the settings switch it off.
set -euo pipefail
cd "$(dirname "$0")/.."
source .ci/window.sh
on_virtual_screen .ci/32-sound.sh

# A sound server of the game's own, whose only speaker is a sink that plays to nothing but can be recorded. It stays a
# job of this script, so that it ends with the script.
mkdir -m 700 runtime
export XDG_RUNTIME_DIR=$scratch/runtime PULSE_COOKIE=$scratch/runtime/cookie
HOME=$XDG_RUNTIME_DIR pulseaudio --daemonize=no -n --exit-idle-time=-1 --log-target=stderr \
  --load="module-null-sink sink_name=speaker format=float32le rate=44100 channels=2" \
  --load="module-native-protocol-unix auth-anonymous=1" 2>server.log &
server=$!
eventually pactl info >/dev/null 2>&1 || { cat server.log >&2; fail "the sound server did not start"; }

# record FILE SECONDS [COMMAND...]: what the speaker plays for that long, with the command run half a second in.
record() {
  local file=$1 seconds=$2
  shift 2
  parec --device=speaker.monitor --format=float32le --rate=44100 --channels=2 --raw --latency-msec=10 >"$file" &
  local recorder=$!
  sleep 0.5
  (($# == 0)) || "$@"
  sleep "$(calc "$seconds - 0.5")"
  kill -TERM "$recorder"
  wait "$recorder" || true
}

# level FILE: sets RMS to the RMS of a raw recording, and LOUDEST to that of its loudest twentieth of a second.
level() {
  local measured
  measured=$(sox -t f32 -r 44100 -c 2 "$1" -t dat - | awk -v window=2205 '
    /^;/ { next }
    { power = $2 * $2 + $3 * $3; all += power; part += power; if (++count % window == 0) { most = part > most ? part : most; part = 0 } }
    END { if (count < window) exit 1; printf "%.6f %.6f\n", sqrt(all / (2 * count)), sqrt(most / (2 * window)) }') ||
    fail "nothing was recorded in $1"
  read -r RMS LOUDEST <<<"$measured"
}

# tune_range SECONDS: sets QUIETEST and LOUDEST to the RMS of the quietest and the loudest stretch of the looping home
# tune that long. The tune is read once, into the power of each twentieth of a second.
tune_range() {
  local measured
  [ -s tune.blocks ] || sox "$sounds/music/home.ogg" -t dat - | awk -v block=2205 '
    /^;/ { next }
    { part += $2 * $2 + $3 * $3; if (++count % block == 0) { print part; part = 0 } }' >tune.blocks
  measured=$(awk -v block=2205 -v blocks="$(calc "int($1 * 20)")" '
    { power[n++] = $1 }
    END {
      if (n < blocks) exit 1
      for (i = 0; i < blocks; i++) sum += power[i]
      least = most = sum
      for (i = 1; i < n; i++) {
        sum += power[(i + blocks - 1) % n] - power[i - 1]
        least = sum < least ? sum : least; most = sum > most ? sum : most
      }
      printf "%.6f %.6f\n", sqrt(least / (2 * block * blocks)), sqrt(most / (2 * block * blocks))
    }' tune.blocks) || fail "the home tune is shorter than $1 s"
  read -r QUIETEST LOUDEST <<<"$measured"
}
calc() { awk "BEGIN { printf \"%.6f\", $* }"; }
holds() { awk "BEGIN { exit !($*) }"; }

new_folder "$data"
# A control that has just been pressed may still be easing back from the press, so the road never waits on one.
rehearse sound "$data" Accept '#tab_discover' '#gear' '#music' '#close' '#tab_discover' '#gear' '#sound' '#close' \
  '#tab_discover' </dev/null
launch
! grep 'playing in silence' log || fail "the game found no sound device"
reach() { eventually shows sound "$1" || fail "control $1 of the road never showed"; }
sounds="$scratch/installed game/content/audio"

# music_at VOLUME SECONDS: the tune plays at that volume. A recording from anywhere in it must lie between its quietest
# and its loudest stretch as long, at that volume; 5 % more either way allows for the two decoders, since nothing else
# stands between the mixer and the sink. The tune never comes near the mixer's limiter at these volumes.
music_at() {
  local least most
  tune_range "$2"
  least=$(calc "$1 * $QUIETEST * 0.95") most=$(calc "$1 * $LOUDEST * 1.05")
  record music.raw "$2"
  level music.raw
  holds "$RMS >= $least && $RMS <= $most" ||
    fail "the music played at RMS $RMS, outside the $least to $most that a volume of $1 gives"
  MUSIC="$RMS ($least to $most expected at $1)"
}

# Music that is on from the start plays at 0.15.
reach 1
press sound 1
reach 2
music_at 0.15 5
at_start=$MUSIC

# A tap on a tab clicks. A twentieth of a second of the recording must come through at least 0.6 times as loud as the
# click's loudest: a window may split that in two, which leaves 0.71 of it on one side. The music's own loudest
# twentieth of a second must stay under that, or the music could pass for the click.
sox "$sounds/effects/click.ogg" -t f32 -r 44100 -c 2 click.raw
level click.raw
click=$LOUDEST heard=$(calc "0.6 * $LOUDEST")
tune_range 0.05
holds "0.15 * $LOUDEST * 1.05 < $heard" || fail "the click, at RMS $click, is too quiet to tell from the music"
record tapped.raw 1.5 press sound 2
level tapped.raw
tapped=$LOUDEST
holds "$tapped > $heard" || fail "a tap on a tab sounded at RMS $tapped, where the click alone is $click"

# Switched off in the settings, the music is silent: its loudest twentieth of a second under 0.001. Switched on
# again, it plays at 0.7. Once it is off again, a click still sounds by itself.
for control in 3 4; do
  reach $control
  press sound $control
done
reach 5
sleep 0.5
record unmusical.raw 1.5
level unmusical.raw
holds "$LOUDEST < 0.001" || fail "with the music off, the game still played at RMS $LOUDEST"
press sound 4
sleep 0.5
music_at 0.7 3
switched_on=$MUSIC
press sound 4
sleep 0.5
press sound 5
reach 6
sleep 0.5
record unmusical-tap.raw 1.5 press sound 6
level unmusical-tap.raw
alone=$LOUDEST
holds "$alone > $heard" || fail "with the music off, a tap sounded at RMS $alone, where the click alone is $click"

# With the sound switched off too, a tap makes no sound at all.
for control in 7 8 9; do
  reach $control
  press sound $control
done
reach 10
sleep 0.5
record silent-tap.raw 1.5 press sound 10
level silent-tap.raw
holds "$LOUDEST < $click / 100" || fail "with the sound off, a tap still sounded at RMS $LOUDEST"
quit
kill -TERM "$server"
wait "$server" || fail "the sound server did not end in order"
echo "sound check: passed, with the music at RMS $at_start, and $switched_on once switched off and on;" \
  "clicks at $tapped and $alone (at least $heard); and silence"
