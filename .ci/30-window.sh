#!/usr/bin/env bash
# Starts the published game from another folder, paints with the mouse, quits it with SIGTERM and finds the painting again.
set -euo pipefail
cd "$(dirname "$0")/.."
source .ci/window.sh
on_virtual_screen .ci/30-window.sh

picture=10008-1
painted_cells() { echo $(($(stat -c %s "$data/histories/$picture.bin" 2>/dev/null || echo 0) / 2)); }
has_painted_over() { (($(painted_cells) > $1)); }

refuses() {
  local reason=$1 output
  shift
  output=$(timeout 60 "$@" 2>&1) && fail "it started although it should say \"$reason\""
  [[ $output == *"$reason"* && $output != *$'\n'* ]] || fail "expected one line with \"$reason\", got: $output"
}

# With no arguments and no terminal, a refusal also comes in a message box, which waits a third of the way down the screen.
refuses_in_a_box() {
  local pid
  mkdir home && ln -s "$data" home/Quillmoor
  XDG_DATA_HOME=$PWD/home "$game" 2>refusal &
  pid=$!
  eventually grep -q "$1" refusal || fail "it did not say \"$1\""
  sleep 2
  ! has_quit || fail "no message box waited for the player"
  eventually dismiss_box || fail "the message box would not close"
}
dismiss_box() { xdotool mousemove 640 375 key Return && has_quit; }

refuses "Unknown option" "$game" --dta
refuses "no display" env -u DISPLAY "$game" --data "$data"

new_folder "$data"
rehearse first "$data" Accept "#$picture" Skip '#bomb' </dev/null
{ flock 9 && refuses "Another copy" "$game" --data "$data" 9>&-; } 9>"$data/lock"
{ flock 9 && refuses_in_a_box "Another copy" 9>&-; } 9>"$data/lock"
launch
flock --nonblock "$data/lock" true && fail "the game does not lock its folder"
walk first

# A notch of the wheel, taps down the middle, and then a held drag across the picture: each must reach the disk by itself.
click 270 410 4
sleep 1
for row in 300 410 520 620; do click 270 $row; done
eventually has_painted_over 0 || fail "the taps painted nothing"
tapped=$(painted_cells)
move_to 20 450 mousedown 1 sleep 1
move_to 520 450 sleep 0.3 mouseup 1
eventually has_painted_over "$tapped" || fail "the brush painted nothing"
quit
painted=$(painted_cells)

# The board stores the count of what it loaded, so a count that is taken away must come back.
printf '%s\n' home "pref total_pixel_painted$picture 0" "$(no_popups)" | play "$data"
rehearse again "$data" "#$picture" '#bomb' </dev/null
launch
walk again
quit
[ "$(preference "total_pixel_painted$picture")" = "$painted" ] || fail "the next start did not find the $painted painted cells"
# Every click here was held and replayed by the window manager; one of them must not press twice.
rehearse_photo_panel
one_click_is_one_press "${QUILLMOOR_REPLAY_MS:-60}"
echo "window check: passed, with $painted cells painted and found again, and one click one press"
