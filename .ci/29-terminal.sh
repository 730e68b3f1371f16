#!/usr/bin/env bash
# What the game prints on a terminal is its own, whatever libraries the machine has: with no display it says so in one
# line, and a window that opens and closes prints no line of a library's.
set -euo pipefail
cd "$(dirname "$0")/.."
source .ci/window.sh
on_virtual_screen .ci/29-terminal.sh

# without_display ENVIRONMENT...: the game, refusing for want of a display, prints one line and nothing else.
without_display() {
  local output
  output=$(env -u DISPLAY -u WAYLAND_DISPLAY -u WAYLAND_SOCKET "$@" timeout 60 "$game" --data "$data" 2>&1) &&
    fail "it started with no display ($*)"
  [[ $output == "Quillmoor: There is no display"* && $output != *$'\n'* ]] || fail "with no display ($*) it printed: $output"
}

mkdir -m 700 runtime
without_display -u XDG_RUNTIME_DIR
without_display XDG_RUNTIME_DIR=
without_display XDG_RUNTIME_DIR=runtime
without_display XDG_RUNTIME_DIR="$PWD/runtime"
without_display -u XDG_RUNTIME_DIR WAYLAND_DISPLAY=wayland-0

unset XDG_RUNTIME_DIR
new_folder "$data"
launch
sleep 3
quit
! grep -v '^Quillmoor: ' log || fail "a library printed its own lines"
libraries=0
for library in $(ldconfig -p | awk '/libwayland-(client\.so\.0|cursor\.so\.0|egl\.so\.1) .*x86-64/ { print $NF }'); do
  [ -s "$(readlink -f "$library")" ] && libraries=$((libraries + 1))
done
echo "terminal check: passed, with $libraries of Wayland's three client libraries on the machine"
