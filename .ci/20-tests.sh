#!/usr/bin/env bash
# The README's test command, with no display. The build it starts also enforces the formatting.
set -euo pipefail
cd "$(dirname "$0")/.."

env -u DISPLAY -u WAYLAND_DISPLAY dotnet test
