#!/usr/bin/env bash
# Starts the real window on a virtual screen, clicks in it, sees the picture change and quits it with SIGTERM.
set -euo pipefail
cd "$(dirname "$0")/.."

if [ "${1:-}" != --on-virtual-screen ]; then
  dotnet build src/Quillmoor.Desktop -c Release --verbosity quiet
  exec env -u WAYLAND_DISPLAY xvfb-run -a -s '-screen 0 1280x1080x24' bash .ci/30-window.sh --on-virtual-screen
fi

game=artifacts/bin/Quillmoor.Desktop/release/Quillmoor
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

# A new player is asked for consent, and the form waits for an answer: only a click that lands can take it away.
# The playtest driver, at this window's size, says where its button is.
dump=$(printf 'wait 2\ndump\n' | dotnet run --project tools/Quillmoor.Playtest -c Release -- --size 540x960 -)
IFS=', x' read -r x y width height < <(sed -n 's/^control .* "Accept" //p' <<<"$dump") || fail "no consent form shows at first launch"
button="${width}x$height+$x+$y"
button_is_still() { before=$(picture "$button") && sleep 1.5 && [ "$(picture "$button")" = "$before" ]; }
button_changed() { [ "$(picture "$button")" != "$before" ]; }
consent_is_saved() { grep -qs is_choose_cmp "$scratch/data/preferences.json"; }

refuses "Unknown option" "$game" --dta
refuses "no display" env -u DISPLAY "$game" --data "$scratch/data"

"$game" --data "$scratch/data" 2>"$scratch/log" &
pid=$!
eventually find_window || fail "no window appeared"
refuses "Another copy" "$game" --data "$scratch/data"

eventually button_is_still || fail "the consent form never came to rest"
consent_is_saved && fail "consent was stored before the click"
xdotool mousemove --window "$window" $((x + width / 2)) $((y + height / 2)) click 1 mousemove 0 0
eventually button_changed || fail "the click changed nothing"
eventually consent_is_saved || fail "the answer was not saved"

kill -TERM "$pid"
eventually has_quit || fail "SIGTERM did not end the game"
wait "$pid" || fail "SIGTERM ended the game with exit code $?"
grep -q Exception "$scratch/log" && fail "the game reported an exception"
echo "window check: passed"
