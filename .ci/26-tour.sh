#!/usr/bin/env bash
# Reaches every screen and popup by taps, and leaves a shot of each in artifacts/tour.
set -euo pipefail
cd "$(dirname "$0")/.."

env -u DISPLAY -u WAYLAND_DISPLAY dotnet run --project tools/Quillmoor.Playtest -c Release -- docs/tour/all.txt

# On one processor the heavy frames have no other thread to share: the farm's zoom and the board must still draw.
# Its shots go to a folder of their own, since turned edges drawn on one thread are shaded otherwise than in bands.
alone=artifacts/tour-one-processor
mkdir -p "$alone"
sed "s#artifacts/tour/#$alone/#" docs/tour/farm.txt >"$alone/farm.txt"
env -u DISPLAY -u WAYLAND_DISPLAY DOTNET_PROCESSOR_COUNT=1 dotnet run --project tools/Quillmoor.Playtest -c Release -- "$alone/farm.txt"
