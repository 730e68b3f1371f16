#!/usr/bin/env bash
# Starts the published Windows game under Wine, accepts the consent form, paints a cell, closes the window as a player
# would, and finds the painting again on the next start.
set -euo pipefail
cd "$(dirname "$0")/.."
windows_build=$PWD/artifacts/publish/Quillmoor.Desktop/release_win-x64
[ -n "${QUILLMOOR_VIRTUAL_SCREEN:-}" ] || [ -x "$windows_build/Quillmoor.exe" ] ||
  dotnet publish src/Quillmoor.Desktop -c Release -r win-x64 --verbosity quiet
source .ci/window.sh
on_virtual_screen .ci/33-wine.sh

wine=/usr/lib/wine/wine64
export WINEPREFIX=$scratch/wine WINEDEBUG=-all
# Under Wine the runtime dies about half a second after the first window, with "Internal CLR error" in a finalizer that
# frees a dynamic method made by the framework's JSON serializer: it reads a null code header through its second, writable
# mapping of code memory. Nothing of ours runs there, the same build is clean on Linux, and turning off that double
# mapping alone mends it, so it is left to Wine and the runtime: the check turns the mapping off.
export DOTNET_EnableWriteXorExecute=0

# Wine's own start-up would offer to install .NET and a browser engine, which the published game does not need.
WINEDLLOVERRIDES="mscoree,mshtml=" "$wine" wineboot --init >/dev/null 2>&1
cp -r "$windows_build" "$scratch/windows game"
game="$scratch/windows game/Quillmoor.exe"

picture=10008-1
painted_cells() { echo $(($(stat -c %s "$data/histories/$picture.bin" 2>/dev/null || echo 0) / 2)); }
has_painted() { (($(painted_cells) > 0)); }

launch() {
  "$wine" "$game" --data "$("$wine" winepath -w "$data" 2>/dev/null)" 2>log &
  pid=$!
  eventually find_window || fail "no window appeared"
}

# SIGTERM under Wine only kills the process; a player closes the window, and Windows asks it to close.
close_window() {
  "$wine" taskkill /im Quillmoor.exe >/dev/null 2>&1
  eventually has_quit || fail "closing the window did not end the game"
  wait "$pid" || fail "closing the window ended the game with exit code $?"
  ! grep -E 'Exception|damaged|skipped|Fatal' log || fail "the game reported a fault"
}

new_folder "$data"
rehearse first "$data" Accept "#$picture" Skip '#bomb' </dev/null
launch
walk first
# A notch of the wheel first: at the whole picture a click zooms in.
click 270 410 4
sleep 1
for row in 300 410 520; do click 270 $row; done
eventually has_painted || { capture 0 0 540 960 "${QUILLMOOR_SHOTS:-.}/wine-board.png"; fail "the clicks painted nothing"; }
close_window
painted=$(painted_cells)

printf '%s\n' home "$(no_popups)" | play "$data"
rehearse again "$data" "#$picture" '#bomb' </dev/null
launch
walk again
close_window
(($(painted_cells) == painted)) || fail "the next start did not keep the $painted painted cells"
echo "wine check: passed, with $painted cells painted and found again"
