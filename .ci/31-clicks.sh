#!/usr/bin/env bash
# One click is one press. Under a window manager that holds each press and replays it, however late, a quick click that
# opens a panel never also presses the button that the panel puts beneath the pointer; a second click, made once that
# button shows, does press it.
set -euo pipefail
cd "$(dirname "$0")/.."
source .ci/window.sh
on_virtual_screen .ci/31-clicks.sh

rehearse_photo_panel
for delay in 0 40 60 120; do
  replay_after "$delay"
  one_click_is_one_press "$delay"
done
echo "click check: passed, one click was one press with presses replayed after 0 to 120 ms"
