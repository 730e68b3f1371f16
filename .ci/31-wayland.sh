#!/usr/bin/env bash
# Plays the published game in a native Wayland window, on a headless compositor with no X server at all: it accepts the
# consent form, paints with a virtual pointer, quits on SIGTERM and finds the painting again. With QUILLMOOR_SHOTS set to
# a folder, it leaves screenshots of the window there.
set -euo pipefail
cd "$(dirname "$0")/.."
source .ci/window.sh

if [ -z "${QUILLMOOR_BUILT:-}" ]; then
  dotnet publish src/Quillmoor.Desktop -c Release -r linux-x64 --verbosity quiet
  dotnet build tools/Quillmoor.Playtest -c Release --verbosity quiet
fi
unset DISPLAY
scratch=$(mktemp -d)
# The compositor will not run as root, so it gets a runtime folder of its own that an unprivileged user may own.
compositor=$(mktemp -d)
# Disowned first, so that bash does not report each of them as killed.
trap 'set -- $(jobs -p); disown -a; kill -KILL "$@" 2>/dev/null || true; rm -rf "$scratch" "$compositor"' EXIT
cc -std=c11 -D_POSIX_C_SOURCE=200809L -O1 -Wall -Wextra -Werror -o "$scratch/pointer" .ci/pointer.c
cp -r "$published" "$scratch/installed game"
game="$scratch/installed game/Quillmoor"
data=$scratch/data
cd "$scratch"
touch log

output=1280x1080
cat >"$compositor/config" <<EOF
xwayland disable
output * mode $output
default_border none
default_floating_border none
for_window [title="^Quillmoor\$"] floating enable
EOF
as_user=()
if [ "$(id -u)" = 0 ]; then
  chown -R nobody "$compositor"
  as_user=(setpriv --reuid=nobody --regid=nogroup --clear-groups)
fi
chmod 700 "$compositor"
env -i PATH="$PATH" HOME="$compositor" XDG_RUNTIME_DIR="$compositor" \
  WLR_BACKENDS=headless WLR_LIBINPUT_NO_DEVICES=1 WLR_RENDERER=pixman \
  "${as_user[@]}" sway --config "$compositor/config" >compositor.log 2>&1 &
compositor_pid=$!
socket() { compgen -G "$compositor/wayland-[0-9]" && compgen -G "$compositor/sway-ipc.*.sock"; }
eventually socket >/dev/null || { cat compositor.log >&2; fail "the compositor did not start"; }
# The game keeps a runtime folder of its own, as a player's session would give it.
mkdir -m 700 runtime
export XDG_RUNTIME_DIR=$scratch/runtime WAYLAND_DISPLAY SWAYSOCK
read -r WAYLAND_DISPLAY SWAYSOCK < <(socket | paste -sd ' ')

coproc POINTER { "$scratch/pointer" $output; }
pointer() {
  local reply
  { echo "$*" >&"${POINTER[1]}" && read -r -t 30 reply <&"${POINTER[0]}" && [ "$reply" = done ]; } 2>/dev/null ||
    fail "the virtual pointer gave up on: $*"
}

# Where the compositor put the game's own window, and what kind of window it is.
find_window() {
  local found
  found=$(swaymsg -t get_tree | jq -r --argjson pid "$pid" '
    .. | objects | select(.pid? == $pid and .visible) |
    "X=\(.rect.x + .window_rect.x) Y=\(.rect.y + .window_rect.y) WIDTH=\(.window_rect.width) HEIGHT=\(.window_rect.height) KIND=\(.shell)"')
  [ -n "$found" ] && eval "$found"
}
move_to() { pointer mousemove $((X + $1)) $((Y + $2)) "${@:3}"; }
click() { move_to "$1" "$2" click "${3:-1}"; }
capture() { grim -g "$((X + $1)),$((Y + $2)) $3x$4" - | convert png:- "${@:5}"; }

picture=10008-1
painted_cells() { echo $(($(stat -c %s "$data/histories/$picture.bin" 2>/dev/null || echo 0) / 2)); }
has_painted_over() { (($(painted_cells) > $1)); }

new_folder "$data"
rehearse first "$data" Accept "#$picture" Skip '#bomb' </dev/null
launch
[ "$KIND" = xdg_shell ] || fail "the window is not a native Wayland one, but $KIND"
[ "$WIDTH"x"$HEIGHT" = 540x960 ] || fail "the window is ${WIDTH}x$HEIGHT, not 540x960"
walk first
[ -z "${QUILLMOOR_SHOTS:-}" ] || capture 0 0 "$WIDTH" "$HEIGHT" "$QUILLMOOR_SHOTS/wayland-board.png"

# A notch of the wheel, taps down the middle, and a held drag across the picture, as in the X11 check.
click 270 410 4
sleep 1
[ -z "${QUILLMOOR_SHOTS:-}" ] || capture 0 0 "$WIDTH" "$HEIGHT" "$QUILLMOOR_SHOTS/wayland-zoomed.png"
for row in 300 410 520 620; do click 270 $row; done
eventually has_painted_over 0 || fail "the taps painted nothing"
tapped=$(painted_cells)
move_to 20 450 mousedown 1 sleep 1 mousemove $((X + 270)) $((Y + 450)) sleep 0.1 mousemove $((X + 520)) $((Y + 450)) \
  sleep 0.3 mouseup 1
eventually has_painted_over "$tapped" || fail "the brush painted nothing"
quit
painted=$(painted_cells)

printf '%s\n' home "pref total_pixel_painted$picture 0" "$(no_popups)" | play "$data"
rehearse again "$data" "#$picture" '#bomb' </dev/null
launch
walk again
[ -z "${QUILLMOOR_SHOTS:-}" ] || capture 0 0 "$WIDTH" "$HEIGHT" "$QUILLMOOR_SHOTS/wayland-again.png"
quit
[ "$(preference "total_pixel_painted$picture")" = "$painted" ] || fail "the next start did not find the $painted painted cells"
exec {POINTER[1]}>&-
kill -TERM "$compositor_pid"
wait
echo "Wayland check: passed, with $painted cells painted and found again"
