#!/usr/bin/env bash
# Reaches every screen and popup by taps, and leaves a shot of each in artifacts/tour.
set -euo pipefail
cd "$(dirname "$0")/.."

env -u DISPLAY -u WAYLAND_DISPLAY dotnet run --project tools/Quillmoor.Playtest -c Release -- docs/tour/all.txt
