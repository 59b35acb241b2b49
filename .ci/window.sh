#!/usr/bin/env bash
# usage: window.sh FOLDER SIGNAL GAME..., on a 540x960 virtual screen whose frame buffer is in FOLDER
# Plays from the title through the first stretch with the mouse, in the real window that the command GAME opens,
# then asks the game to quit with SIGNAL.
set -euo pipefail

folder=$1
quit=$2
shift 2
build=${!#}
log=$folder/data/Velmora.log
fewest_colors=200

# Each build starts as on a new machine.
rm -rf "$folder/data"
SDL_AUDIO_DRIVER=dummy "$@" --data "$folder/data" --size 540x960 &
game=$!
trap 'kill $game 2>/dev/null || true' EXIT

fail() { echo "FAILED: $1" >&2; cat "$log" >&2; exit 1; }

# Repeats a command until the log has a line. A slow machine plays slowly, so no fixed wait would do.
until_logged() {
    local line=$1 deadline=$((SECONDS + 180))
    shift
    until grep -qs "$line" "$log"; do
        kill -0 $game 2>/dev/null || fail "the game ended before '$line'"
        ((SECONDS < deadline)) || fail "never got to '$line'"
        "$@"
    done
}

expect_picture() {
    local colors
    # The file begins with a header and a colour map.
    colors=$(od -An -v -j 4096 -tx4 -w4 "$folder/Xvfb_screen0" | sort -u | wc -l)
    ((colors >= fewest_colors)) || fail "$1 is blank: $colors colours"
}

click() { xdotool mousemove "$1" "$2" click 1 sleep 2; }
drag() { xdotool mousemove 270 700 mousedown 1 sleep 0.1 mousemove_relative -- "$1" "$2" sleep "$3" mouseup 1; }

choose_first_level() { click 270 874; click 270 250; click 167 374; }
roll_north() { drag 70 -70 "$1"; }
roll_west_and_north() { drag -70 -70 2; roll_north 2; }

until_logged "First frame" sleep 0.2
sleep 5
expect_picture "the title"
until_logged "Level 1-1 loaded" choose_first_level
# The bexil speaks as it leaves its pad. From the far end of that first bridge, every turn is to the west or north.
until_logged "Message:" roll_north 2
roll_north 10
until_logged "Checkpoint 1-1-5" roll_west_and_north
sleep 5
expect_picture "the second stretch"

kill -s "$quit" $game
wait $game || fail "the game did not quit cleanly"
if grep -q " ERROR " "$log"; then fail "an error was logged"; fi
echo "${build##*/} played from the title through the first stretch. $(grep -o 'First frame.*' "$log")."
