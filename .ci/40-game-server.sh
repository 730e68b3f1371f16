#!/usr/bin/env bash
# Logs the game-server client in to a real Socket.IO server on loopback. Needs Node.js and npm.
set -euo pipefail
cd "$(dirname "$0")/.."

scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT

npm install --prefix "$scratch" --ignore-scripts --no-audit --no-fund --loglevel error socket.io@4.8.4
mkfifo "$scratch/port"
NODE_PATH="$scratch/node_modules" node .ci/game-server/server.js >"$scratch/port" &
read -r -t 30 port <"$scratch/port"

QUILLMOOR_GAME_SERVER="http://127.0.0.1:$port" dotnet test tests/Quillmoor.Game.Tests --filter RealGameServerTests | tee "$scratch/log"
grep -q 'Passed: *1,' "$scratch/log" || { echo "game server check: the test did not run" >&2; exit 1; }
