#!/usr/bin/env bash
# Runs the built game in a real window under Xvfb: it must draw, draw again at another size, log no error and quit cleanly.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"
provide "${window_needs[@]}" "${window_check_needs[@]}"

patience_seconds=60
least_colours=500

work=$(mktemp -d)
touch "$work/output"
trap 'kill -KILL ${game-} 2>/dev/null || true; kill ${xvfb-} 2>/dev/null || true; wait; rm -rf "$work"' EXIT

fail() {
  cat "$work/output" >&2
  echo "Window check: $1" >&2
  exit 1
}

# Polls a command until it succeeds; fails with the message when time runs out or the game ends first.
await() {
  local message=$1 limit=$((SECONDS + patience_seconds))
  shift
  until "$@"; do
    if ((SECONDS > limit)) || { [[ -n ${game-} ]] && has_ended && ! "$@"; }; then fail "$message"; fi
    sleep 0.1
  done
}

has_ended() { ! kill -0 "$game" 2>/dev/null; }

find_window() { window=$(xdotool search --onlyvisible --name '^Mokko$'); }

# Xvfb keeps its screen in a file: a header, then rows of four-byte pixels.
width=1600 height=1200
has_picture_in_last_rows() {
  local colours
  colours=$(tail -c $(($1 * width * 4)) "$work/Xvfb_screen0" | od -An -v -tx4 -w4 | awk '!seen[$1]++' | wc -l)
  ((colours >= least_colours))
}

Xvfb -displayfd 3 -screen 0 "${width}x${height}x24" -fbdir "$work" -nolisten tcp -noreset 3>"$work/display" 2>>"$work/output" &
xvfb=$!
await "Xvfb did not start." test -s "$work/display"
DISPLAY=:$(<"$work/display")
export DISPLAY
unset WAYLAND_DISPLAY

SDL_AUDIO_DRIVER=dummy dotnet "$app" --data "$work/data" >>"$work/output" 2>&1 &
game=$!
await "no window appeared." find_window
await "the window stayed blank." has_picture_in_last_rows $((height / 2))

# Only a picture drawn at the new size reaches the bottom of the screen.
xdotool windowmove "$window" 0 0 windowsize "$window" $((height * 750 / 1624)) "$height"
await "the window was not drawn again after a resize." has_picture_in_last_rows $((height / 12))

# Time for the start-up to talk to the local server, and to complain if it must.
sleep 2
has_ended && fail "the game ended by itself."
kill -TERM "$game"
await "the game did not quit when asked." has_ended
wait "$game" || fail "the game quit with exit code $?."
unset game
if grep -qF '[error]' "$work/data/logs/game.log"; then fail "the game logged an error."; fi
grep -o 'First picture.*' "$work/data/logs/game.log" | sed 's/^/   /'
