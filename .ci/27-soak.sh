#!/usr/bin/env bash
# A short soak: nine seeds cover every kind of folder with every kind of ad supply. docs/playtest.md has the long one.
set -euo pipefail
cd "$(dirname "$0")/.."

env -u DISPLAY -u WAYLAND_DISPLAY dotnet run --project tools/Quillmoor.Playtest -c Release -- --soak 1-9 750
