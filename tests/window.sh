#!/usr/bin/env bash
# Opens the built game on the current X display, resizes it, clicks, types and quits it; then plays a new player's
# first lessons of the guide through a won battle. ./test runs this under Xvfb.
set -euo pipefail
cd "$(dirname "$0")/.."

game=(dotnet artifacts/bin/Spire.Desktop/release/Spire.Desktop.dll)
data=$(mktemp -d) first=$(mktemp -d)
pid=
trap '[ -z "$pid" ] || kill "$pid" 2>/dev/null; rm -rf "$data" "$first"' EXIT
unset WAYLAND_DISPLAY
export SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy SPIRE_GM_CODE=open-sesame

fail() {
  echo "window test: $1" >&2
  tail -n 20 "$data/spire.log" >&2 || true
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
  for _ in $(seq 300); do
    "${@:2}" && return
    sleep 0.2
  done
  fail "still waiting for $1"
}

# Clicks the middle of the last node whose path ends so, in a window of 1.2 times the design size. A second argument
# names the tree to look in.
click() {
  local point
  point=$(tr -d '[]' <"${2:-$data/tree}" | awk -v path="$1\$" '$1 ~ path { x = $2 + $4 / 2; y = $3 + $5 / 2 } END { if (x) printf "%d %d", x * 1.2, y * 1.2 }')
  [ -n "$point" ] || fail "nothing is called $1"
  xdotool mousemove --window "$window" $point click 1 sleep 1.5
}

tap_middle() { xdotool mousemove --window "$window" 800 450 click 1 sleep 1.5; }
prefers() { grep -qsF "$1" "$data/preferences.json"; }
is_in_city() { grep -qs '/cat_ad' "$data/spire.log"; } # the last step of loading
has_quit() { ! kill -0 "$pid" 2>/dev/null; }
# Two presses in one frame fall in one second of the game's clock, which the quit asks for. Pressed so close, the X server
# may send the first release and the second press with one timestamp, which SDL takes for a repeat.
press_escape_twice() { xdotool key --delay 1 Escape Escape; }

# The playtest makes a save that is past the guide, and tells where the buttons are.
printf '%s\n' tree 'tap Button_msg' 'wait 1' tree 'tap Listview/1' 'wait 1' tree >"$data/script"
dotnet artifacts/bin/Spire.Playtest/release/Spire.Playtest.dll script "$data/script" --skip-guide --data-dir "$data" >"$data/tree"

complaint=$(env -u DISPLAY -u SDL_VIDEO_DRIVER -u XDG_RUNTIME_DIR "${game[@]}" --data-dir "$data" 2>&1) && fail "it ran with no display"
[[ "$complaint" == *"There is no display"* ]] || fail "with no display it said: $complaint"

"${game[@]}" --data-dir "$data" --platform "${1:-handset}" &
pid=$!
await "the city" is_in_city
window=$(xdotool search --onlyvisible --pid "$pid")
xdotool windowmove "$window" 0 0 windowsize --sync "$window" 1601 900 windowfocus "$window" sleep 1.5

click /Button_msg
click /Button_music_01
await "the music to be switched off" prefers '"\u97F3\u4E50":"0"'

click /Listview/1
xdotool type --delay 60 "${SPIRE_GM_CODE}x"
xdotool key BackSpace
click /Label_msg/Button
await "the typed code to be accepted" prefers '"gm":"1"'

press_escape_twice
await "one pair of Escape presses to quit" has_quit
wait "$pid" || fail "it quit with code $?"
pid=
! grep -E '^[0-9:]+ Error' "$data/spire.log" || fail "it logged errors"
! grep -qF "$SPIRE_GM_CODE" "$data/spire.log" || fail "it logged a secret"
echo "The window opened, took clicks and keys, and quit."

# A rehearsal without a window follows the guide from a first start and tells where its hands stand: one tree a step.
bubbles=('tap New_0_new' 'wait 1')
printf '%s\n' 'wait 1' "${bubbles[@]}" "${bubbles[@]}" "${bubbles[@]}" "${bubbles[@]}" "${bubbles[@]}" \
  'wait 0.5' tree 'tap New_1_new/hand' 'wait 1.5' tree 'tap New_1_new/hand' 'wait 1.5' tree 'tap Button_right' \
  'wait 2' tree 'tap New_0_new' 'wait 1.5' tree 'tap New_1_new/hand' 'wait 90' tree >"$first/script"
dotnet artifacts/bin/Spire.Playtest/release/Spire.Playtest.dll script "$first/script" --data-dir "$first/rehearsal" |
  awk -v into="$first/tree" '/^0\/map \[/ { n++ } { print > (into n) }'
grep -qs 打得漂亮 "$first/tree6" || fail "the rehearsal did not win its first battle"

data=$first/game
mkdir "$data"
"${game[@]}" --data-dir "$data" --platform "${1:-handset}" &
pid=$!
await "the city" is_in_city
window=$(xdotool search --onlyvisible --pid "$pid")
xdotool windowmove "$window" 0 0 windowsize --sync "$window" 1601 900 windowfocus "$window" sleep 2
for _ in 1 2 3 4 5; do tap_middle; done
click New_1_new/hand "$first/tree1"
click New_1_new/hand "$first/tree2"
click /Button_right "$first/tree3"
tap_middle
click New_1_new/hand "$first/tree5"
await "the first wave to be beaten" grep -qsF 下一个主线任务 "$data/spire.log"

press_escape_twice
await "one pair of Escape presses to quit" has_quit
wait "$pid" || fail "it quit with code $?"
pid=
! grep -E '^[0-9:]+ Error' "$data/spire.log" || fail "the new player's game logged errors"
printf '%s\n' 'wait 1' tree >"$first/script"
dotnet artifacts/bin/Spire.Playtest/release/Spire.Playtest.dll script "$first/script" --data-dir "$data" | grep -qs 打得漂亮 ||
  fail "the save does not go on with the next lesson"
echo "A new player followed the guide in the window and won the first battle."
