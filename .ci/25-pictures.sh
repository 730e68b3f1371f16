#!/usr/bin/env bash
# Runs every catalogue picture through the board, then exports them all; neither needs a display.
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet build src/Quillmoor.Desktop -c Release --verbosity quiet
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

fail() { tail -n 30 "$scratch/log" >&2; echo "picture check: $*" >&2; exit 1; }
game() { env -u DISPLAY -u WAYLAND_DISPLAY artifacts/bin/Quillmoor.Desktop/release/Quillmoor "$@" >"$scratch/log" 2>&1; }

game --test-pictures || fail "a picture did not get through the board"
finished=$(grep -c 'Finish Map' "$scratch/log") || fail "the catalogues are empty"

game --export-pictures --data "$scratch/export" || fail "a picture could not be exported"
exported=$(find "$scratch/export" -name '*.png' | wc -l)
[ "$exported" = "$finished" ] || fail "$finished pictures gave $exported files: two of them share an id"
echo "picture check: $finished pictures finished and exported"
