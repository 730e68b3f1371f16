#!/usr/bin/env bash
# Starts the real window on a virtual screen, opens a picture in it, paints with the mouse and quits it with SIGTERM.
set -euo pipefail
cd "$(dirname "$0")/.."

if [ "${1:-}" != --on-virtual-screen ]; then
  dotnet build src/Quillmoor.Desktop -c Release --verbosity quiet
  exec env -u WAYLAND_DISPLAY xvfb-run -a -s '-screen 0 1280x1080x24' bash .ci/30-window.sh --on-virtual-screen
fi

game=artifacts/bin/Quillmoor.Desktop/release/Quillmoor
first_picture=10008-1
scratch=$(mktemp -d)
touch "$scratch/log"
trap 'kill -KILL $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() { cat "$scratch/log" >&2; echo "window check: $*" >&2; exit 1; }

eventually() {
  for _ in $(seq 100); do
    "$@" && return
    sleep 0.3
  done
  return 1
}

refuses() {
  local reason=$1 output
  shift
  output=$(timeout 60 "$@" 2>&1) && fail "it started although it should say \"$reason\""
  [[ $output == *"$reason"* && $output != *$'\n'* ]] || fail "expected one line with \"$reason\", got: $output"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Quillmoor$'); }
has_quit() { ! kill -0 "$pid" 2>/dev/null; }
picture() { import -window "$window" -crop "$1" +repage -format '%#' info:; }

# The playtest driver walks the same road first, at this window's size, and says where the controls are.
dump=$(printf '%s\n' 'wait 2' dump home dump "tap #$first_picture" 'until How to play' dump |
  dotnet run --project tools/Quillmoor.Playtest -c Release -- --size 540x960 -)
locate() {
  IFS=', x' read -r x y width height < <(sed -n "s/^control .*$1.* \([0-9]*,[0-9]* [0-9]*x[0-9]*\)$/\1/p" <<<"$dump") ||
    fail "the playtest found no $1"
  button="${width}x$height+$x+$y"
}
click() { xdotool mousemove --window "$window" "$1" "$2" click "${3:-1}"; }
press() { click $((x + width / 2)) $((y + height / 2)) && xdotool mousemove 0 0; }
button_is_still() { before=$(picture "$button") && sleep 1.5 && [ "$(picture "$button")" = "$before" ]; }
button_changed() { [ "$(picture "$button")" != "$before" ]; }
consent_is_saved() { grep -qs is_choose_cmp "$scratch/data/preferences.json"; }
is_at_home() { grep -qs date_daily_quest "$scratch/data/preferences.json"; }
painted_cells() { echo $(($(stat -c %s "$scratch/data/histories/$first_picture.bin" 2>/dev/null || echo 0) / 2)); }
has_painted_over() { (($(painted_cells) > $1)); }

refuses "Unknown option" "$game" --dta
refuses "no display" env -u DISPLAY "$game" --data "$scratch/data"

mkdir -p "$scratch/data"
echo '{ "ads": { "appOpen": "NoFill", "interstitial": "NoFill" } }' >"$scratch/data/settings.json"
"$game" --data "$scratch/data" 2>"$scratch/log" &
pid=$!
eventually find_window || fail "no window appeared"
refuses "Another copy" "$game" --data "$scratch/data"

# A new player is asked for consent, and the form waits for an answer: only a click that lands can take it away.
locate '"Accept"'
eventually button_is_still || fail "the consent form never came to rest"
consent_is_saved && fail "consent was stored before the click"
press
eventually button_changed || fail "the click changed nothing"
eventually consent_is_saved || fail "the answer was not saved"

eventually is_at_home || fail "the home screen never came"
for control in "#$first_picture " '"Skip"'; do
  locate "$control"
  eventually button_is_still || fail "$control never came to rest"
  press
  sleep 1
done

# A notch of the wheel, taps down the middle, and then a held drag across the picture: each must reach the disk by itself.
click 270 410 4
sleep 1
for row in 300 410 520 620; do click 270 $row; done
eventually has_painted_over 0 || fail "the taps painted nothing"
tapped=$(painted_cells)
xdotool mousemove --window "$window" 20 450 mousedown 1 sleep 1 mousemove --window "$window" 520 450 sleep 0.3 mouseup 1
eventually has_painted_over "$tapped" || fail "the brush painted nothing"

kill -TERM "$pid"
eventually has_quit || fail "SIGTERM did not end the game"
wait "$pid" || fail "SIGTERM ended the game with exit code $?"
grep -q Exception "$scratch/log" && fail "the game reported an exception"
echo "window check: passed"
