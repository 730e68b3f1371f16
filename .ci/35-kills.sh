#!/usr/bin/env bash
# usage: 35-kills.sh [COUNT [SEED]]
# Kills the published game with SIGKILL at random moments of painting, drawing and buying, in turn. After each kill it must
# start again, with every cell painted more than five seconds earlier, and every confirmed purchase paid exactly once.
set -euo pipefail
cd "$(dirname "$0")/.."
source .ci/window.sh
on_virtual_screen .ci/35-kills.sh "$@"

count=${1:-3}
seed=${2:-$RANDOM}
RANDOM=$seed
allowed_loss_ms=5000
longest_play_ms=12000
gems_in_pack=700
picture=10008-4

# Fifty-odd points that are each on another cell.
taps() {
  for y in $(seq 570 -50 270); do
    for x in $(seq 90 50 440); do echo "$x $y"; done
  done
}

rehearse_taps() {
  local road=$1
  shift
  {
    printf '%s\n' 'wheel 270 420 1' 'wait 2'
    taps | sed 's/.*/tap &\nwait 0.25\ncells/'
  } | rehearse "$road" start "$@"
  paste -d ' ' <(taps) <(sed -n 's/^cells=//p' "$road/output") >"$road/taps"
}

kill_at_random() {
  local delay=$((RANDOM % longest_play_ms))
  (sleep "$((delay / 1000)).$(printf %03d $((delay % 1000)))" && now_ms >killed && kill -KILL "$pid") &
  killer=$!
  # The shell would announce the death that was asked for.
  disown "$pid"
}

start_again() {
  wait "$killer" || fail "the game had died before it was killed"
  eventually has_quit
  ! grep Exception log || fail "the game reported an exception"
  launch
  eventually shows drawing 1 || fail "the home screen never came back"
  quit
}

# kill_while_tapping ROAD HISTORY_FILE BYTES_TO_A_CELL
kill_while_tapping() {
  local road=$1 history=histories/$2 x y cells at before=0 lost_ms=0 kept
  click 270 420 4
  sleep 1.5
  kill_at_random
  while read -r x y cells && [ ! -e killed ]; do
    at=$(now_ms)
    click "$x" "$y"
    ((cells == before)) || echo "$at $cells"
    before=$cells
    sleep 0.15
  done <"$road/taps" >journal
  start_again

  kept=$(stat -c %s "$data/$history" 2>/dev/null || echo 0)
  ((kept == 0)) || cmp -n "$kept" "$data/$history" "$road/data/$history" || fail "the cells kept are not those painted"
  [ "$road" != drawing ] || diff -r "$data/draw" "$road/data/draw" || fail "the canvas is gone"
  kept=$((kept / $3))
  while read -r at cells; do
    if ((cells > kept && at < $(<killed))); then lost_ms=$(($(<killed) - at)) && break; fi
  done <journal
  ((lost_ms <= allowed_loss_ms)) || fail "$road from $lost_ms ms before the kill is gone"
  ((lost_ms <= worst_ms)) || worst_ms=$lost_ms
  outcome="$kept of $before cells kept, the last $lost_ms ms lost"
}

shows_or_killed() { seen=true && shows "$@" || { seen=false && [ -e killed ]; }; }

# A purchase is confirmed once the store's sheet has gone, and no longer dims the shop's back button.
kill_while_buying() {
  local asked=0 confirmed=0 seen paid
  kill_at_random
  while [ ! -e killed ]; do
    press sheet 2
    eventually shows_or_killed sheet 3 || fail "the store's sheet never showed"
    $seen || break
    press sheet 3
    asked=$((asked + 1))
    eventually shows_or_killed buying 2 || fail "the store's sheet never went"
    ! $seen || confirmed=$asked
  done
  start_again

  paid=$(preference Gem)
  paid=${paid:-0}
  ((paid % gems_in_pack == 0 && paid / gems_in_pack >= confirmed && paid / gems_in_pack <= asked)) ||
    fail "$paid gems for $confirmed confirmed purchases of $asked"
  purchases=$((purchases + confirmed))
  outcome="$confirmed confirmed, $((paid / gems_in_pack)) paid"
}

new_folder start
printf '%s\n' home "$(no_popups)" 'tap #10008-1' 'paint 1' | play start
rehearse_taps painting "#$picture" '#bomb'
rehearse_taps drawing '#tab_create' 'Draw pixels' 'New canvas' '24 x 24' '#eraser'
rehearse buying start '#shop' '#back' </dev/null
rehearse sheet start '#shop' '#buy:gems_700' '#storeBuy' </dev/null

roads=(painting drawing buying)
worst_ms=0
purchases=0
for round in $(seq "$count"); do
  road=${roads[(round - 1) % 3]}
  rm -rf "$data" killed
  cp -r start "$data"
  launch
  walk "$road"
  case $road in
    painting) kill_while_tapping painting "$picture.bin" 2 ;;
    drawing) kill_while_tapping drawing 1000-10000.bin 5 ;;
    buying) kill_while_buying ;;
  esac
  echo "kill $round, $road: $outcome"
done
echo "kill check: passed $count kills (seed $seed); at most $worst_ms ms lost, all $purchases confirmed purchases kept"
