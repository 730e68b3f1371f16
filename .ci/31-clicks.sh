#!/usr/bin/env bash
# One click is one press. Under a window manager that holds each press and replays it, however late, a quick click that
# opens a panel never also presses the button that the panel puts beneath the pointer; a second click, made once that
# button shows, does press it.
set -euo pipefail
cd "$(dirname "$0")/.."
source .ci/window.sh
on_virtual_screen .ci/31-clicks.sh

# With no desktop portal, "Gallery" shows a line about dropping a file instead of a dialog: that line is the sign of a press.
export SDL_FILE_DIALOG_DRIVER=portal
unset DBUS_SESSION_BUS_ADDRESS

new_folder fresh
rehearse photo fresh Accept Create 'From a photo' Gallery <<EOF_ROAD
shot $PWD/photo/panel.png
tap Gallery
wait 2
dump
EOF_ROAD
awk '/^text "Drop an image file/ { print $(NF - 1), $NF; exit }' photo/output | tr ',x' '  ' >photo/line.place
read -r x y width height <photo/line.place || fail "the rehearsal's Gallery showed no line about dropping a file"
mogrify -crop "${width}x$height+$x+$y" +repage -alpha off photo/panel.png
cp photo/panel.png photo/5.png
cp photo/line.place photo/5.place

# centre ROAD INDEX: the middle of a rehearsed control, in window points.
centre() {
  local x y width height
  read -r x y width height <"$1/$2.place"
  echo $((x + width / 2)) $((y + height / 2))
}

for delay in 0 40 60 120; do
  replay_after "$delay"
  rm -rf "$data" && cp -r fresh "$data"
  launch
  for index in 1 2; do
    eventually shows photo "$index" || fail "control $index never showed"
    sleep 0.5
    press photo "$index"
  done
  eventually shows photo 3 || fail "\"From a photo\" never showed"
  sleep 0.5
  # The hand rests where it clicked, as a player's does.
  click $(centre photo 3)
  eventually shows photo 4 || fail "the photo panel never opened"
  sleep 2
  shows photo 5 || fail "with presses replayed after $delay ms, one click on \"From a photo\" also pressed \"Gallery\""
  click $(centre photo 4)
  sleep 2
  ! shows photo 5 || fail "with presses replayed after $delay ms, a second click on \"Gallery\" did nothing"
  quit
done
echo "click check: passed, one click was one press with presses replayed after 0 to 120 ms"
