# Shared by the steps that play the published game in a real window. Source it from the repository's root.
#
# The playtest driver first rehearses a road of controls at the window's size, and notes where each one is and how it
# looks. A step then waits for the real window to look the same there, and clicks.

published=$PWD/artifacts/publish/Quillmoor.Desktop/release_linux-x64
playtest=$PWD/artifacts/bin/Quillmoor.Playtest/release/Quillmoor.Playtest

# Builds, and runs the calling script again on a virtual screen of its own, with a copy of the game in another folder.
on_virtual_screen() {
  if [ -z "${QUILLMOOR_VIRTUAL_SCREEN:-}" ]; then
    if [ -z "${QUILLMOOR_BUILT:-}" ]; then
      dotnet publish src/Quillmoor.Desktop -c Release -r linux-x64 --verbosity quiet
      dotnet build tools/Quillmoor.Playtest -c Release --verbosity quiet
    fi
    QUILLMOOR_VIRTUAL_SCREEN=1 exec env -u WAYLAND_DISPLAY \
      xvfb-run -a -n "${QUILLMOOR_DISPLAY:-99}" -s '-screen 0 1280x1080x24 -noreset' bash "$@"
  fi
  scratch=$(mktemp -d)
  # Disowned first, so that bash does not report each of them as killed.
  trap 'set -- $(jobs -p); disown -a; kill -KILL "$@" 2>/dev/null || true; rm -rf "$scratch"' EXIT
  cp -r "$published" "$scratch/installed game"
  game="$scratch/installed game/Quillmoor"
  data=$scratch/data
  cc -O2 -o "$scratch/replay-clicks" .ci/replay-clicks.c -lX11
  cd "$scratch"
  touch log
  under_window_manager
}

# Players' desktops have a window manager, and many hold each press to focus and raise the window, then replay it.
under_window_manager() {
  openbox --sm-disable >openbox.log 2>&1 &
  eventually has_window_manager || { cat openbox.log >&2; echo "FAILED: openbox did not start" >&2; exit 1; }
  replay_after "${QUILLMOOR_REPLAY_MS:-60}"
}
has_window_manager() { xprop -root _NET_SUPPORTING_WM_CHECK 2>/dev/null | grep -q 'window id'; }

# replay_after MILLISECONDS: every press of the left button now reaches the window that late, and openbox replays it again.
replay_after() {
  [ -z "${replayer:-}" ] || { kill "$replayer" && wait "$replayer" 2>/dev/null || true; }
  coproc replaying { exec "$scratch/replay-clicks" "$1"; }
  replayer=$replaying_PID
  read -r -u "${replaying[0]}" ready && [ "$ready" = ready ] || { echo "FAILED: the click replayer did not start" >&2; exit 1; }
}

# The screen as it was goes next to the published game, named after the display, as several checks may run at once.
fail() {
  local shot=${published%/*}/failed-on-display-${DISPLAY#:}.png
  cat log >&2
  if [ -n "${scratch:-}" ] && import -silent -window root "$shot" 2>/dev/null; then echo "the screen then: $shot" >&2; fi
  echo "FAILED: $*" >&2
  exit 1
}
now_ms() { date +%s%3N; }

eventually() {
  local deadline=$((SECONDS + 60))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.05
  done
}

# A data folder in which no full-screen ad comes by itself.
new_folder() {
  mkdir -p "$1"
  echo '{ "ads": { "appOpen": "NoFill", "interstitial": "NoFill" } }' >"$1/settings.json"
}

# Playtest commands that keep a returning player's popups away: the gift and the spin until 2100, and the board's tip.
no_popups() {
  printf 'pref %s "662380416000000000"\n' date_recive_gift_daily last_time_spin
  echo 'pref hand_blink 1'
}

play() { "$playtest" --data "$1" --size 540x960 --now "$(date +%FT%T)" -; }
preference() { sed -n "s/^ *\"$1\": \(.*[^,]\),\?$/\1/p" "$data/preferences.json"; }

# rehearse ROAD FOLDER CONTROL...: taps the controls in turn, the last one excepted, on a copy of the folder. It then plays
# the commands on its input, and leaves all that they print in ROAD/output and the folder in ROAD/data.
rehearse() {
  local road=$1 folder=$2 index
  shift 2
  mkdir "$road"
  cp -r "$folder" "$road/data"
  {
    for index in $(seq $#); do
      printf '%s\n' 'wait 7' dump "shot $road/$index.png"
      ((index == $#)) || echo "tap ${!index}"
    done
    cat
  } | play "$road/data" >"$road/output" || fail "the rehearsal of $road broke off"
  for index in $(seq $#); do
    awk -v wanted="$index" -v control="${!index}" '
      /^scenes:/ { screen++ }
      screen == wanted && /^control/ && ($2 == control || index($0, "\"" control)) { print $(NF - 1), $NF; exit }
    ' "$road/output" | tr ',x' '  ' >"$road/$index.place"
    read -r x y width height <"$road/$index.place" || fail "the rehearsal of $road found no ${!index}"
    mogrify -crop "${width}x$height+$x+$y" +repage -alpha off "$road/$index.png"
  done
}

# Points are taken on the screen, from the window's corner, because the window may be killed at any moment.
# xdotool counts a window manager's frame twice, so the window's corner comes from xwininfo.
find_window() {
  local id
  id=$(xdotool search --onlyvisible --name '^Quillmoor$' 2>/dev/null | head -n 1) && [ -n "$id" ] || return 1
  eval "$(xwininfo -id "$id" | sed -n 's/^ *Absolute upper-left \([XY]\): *\(-\{0,1\}[0-9]*\)$/\1=\2/p')"
}
move_to() { xdotool mousemove $((X + $1)) $((Y + $2)) "${@:3}"; }
click() { move_to "$1" "$2" click "${3:-1}"; }
capture() { import -silent -window root -crop "$3x$4+$((X + $1))+$((Y + $2))" +repage "${@:5}"; }
has_quit() { ! kill -0 "$pid" 2>/dev/null; }

launch() {
  "$game" --data "$data" 2>log &
  pid=$!
  eventually find_window || fail "no window appeared"
}

quit() {
  kill -TERM "$pid"
  eventually has_quit || fail "SIGTERM did not end the game"
  wait "$pid" || fail "SIGTERM ended the game with exit code $?"
  ! grep -E 'Exception|damaged|skipped' log || fail "the game reported a fault"
}

# shows ROAD INDEX: whether the window has that control where the rehearsal had it, give or take a little animation.
shows() {
  local x y width height difference
  read -r x y width height <"$1/$2.place"
  difference=$(capture "$x" "$y" "$width" "$height" miff:- |
    convert - "$1/$2.png" -compose difference -composite -format '%[fx:round(100*mean)]' info:)
  ((difference <= 2))
}

press() {
  local x y width height
  read -r x y width height <"$1/$2.place"
  move_to $((x + width / 2)) $((y + height / 2)) click 1 mousemove 0 0
}

# walk ROAD: follows a rehearsed road, until its last control shows.
walk() {
  local places=("$1"/*.place) index
  for index in $(seq ${#places[@]}); do
    eventually shows "$1" "$index" || fail "control $index of the road \"$1\" never showed"
    sleep 0.5
    ((index == ${#places[@]})) || press "$1" "$index"
  done
}

# A click on "From a photo" opens a panel with "Gallery" right beneath the pointer. With no desktop portal to reach, a
# press on "Gallery" shows a line about dropping a file instead of a dialog: that line is the sign of a press.
rehearse_photo_panel() {
  local x y width height
  new_folder fresh
  rehearse photo fresh Accept Create 'From a photo' Gallery <<EOF_ROAD
shot $PWD/photo/panel.png
tap Gallery
wait 2
dump
EOF_ROAD
  awk '/^text "Drop an image file/ { print $(NF - 1), $NF; exit }' photo/output | tr ',x' '  ' >photo/5.place
  read -r x y width height <photo/5.place || fail "the rehearsal's Gallery showed no line about dropping a file"
  convert photo/panel.png -crop "${width}x$height+$x+$y" +repage -alpha off photo/5.png
}

# centre ROAD INDEX: the middle of a rehearsed control, from the window's corner.
centre() {
  local x y width height
  read -r x y width height <"$1/$2.place"
  echo $((x + width / 2)) $((y + height / 2))
}

# one_click_is_one_press DELAY: a new player's click on "From a photo" does not also press "Gallery"; a second click does.
one_click_is_one_press() {
  local index
  local -x SDL_FILE_DIALOG_DRIVER=portal DBUS_SESSION_BUS_ADDRESS=unix:path=$scratch/no-bus
  rm -rf "$data" && cp -r fresh "$data"
  launch
  for index in 1 2; do
    eventually shows photo "$index" || fail "control $index of the road to the photo panel never showed"
    sleep 0.5
    press photo "$index"
  done
  eventually shows photo 3 || fail "\"From a photo\" never showed"
  sleep 0.5
  # The hand rests where it clicked, as a player's does.
  click $(centre photo 3)
  eventually shows photo 4 || fail "the photo panel never opened"
  sleep 2
  shows photo 5 || fail "with presses replayed after $1 ms, one click on \"From a photo\" also pressed \"Gallery\""
  click $(centre photo 4)
  sleep 2
  ! shows photo 5 || fail "with presses replayed after $1 ms, a second click on \"Gallery\" did nothing"
  quit
}
