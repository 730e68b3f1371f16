#!/usr/bin/env bash
# Reaches every screen and popup by taps, and leaves a shot of each in artifacts/tour.
set -euo pipefail
cd "$(dirname "$0")/.."

env -u DISPLAY -u WAYLAND_DISPLAY dotnet run --project tools/Quillmoor.Playtest -c Release -- docs/tour/all.txt

# On one processor the heavy frames have no other thread to share: the farm's zoom and the board must still draw.
env -u DISPLAY -u WAYLAND_DISPLAY DOTNET_PROCESSOR_COUNT=1 dotnet run --project tools/Quillmoor.Playtest -c Release -- docs/tour/farm.txt
