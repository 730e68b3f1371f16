#!/usr/bin/env bash
# Installs what the window, Wayland, sound and Wine checks need, on Debian, and only what is missing.
set -euo pipefail

missing=()
for package in xvfb xauth xdotool imagemagick file openbox x11-utils gcc libc6-dev libx11-dev libx11-6 libxext6 libxcursor1 \
  libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 wine64 sway grim jq libwayland-client0 libwayland-cursor0 libwayland-egl1 \
  libxkbcommon0 pulseaudio pulseaudio-utils libpulse0 sox; do
  [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

as_root=(env DEBIAN_FRONTEND=noninteractive)
[ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"
