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

# picture SHOT X Y W H: cuts a part of a playtest's shot, at the scale that find_picture looks at.
picture() {
  cp "$1" "$1.part.png"
  mogrify -crop "$4x$5+$2+$3" +repage -scale 25% "$1.part.png"
  echo "$1.part.png"
}

# find_picture PICTURE SIZE: the middle of where the picture stands in the window now, in window pixels; nothing when it is not
# there. A person sees where a thing is: so does this, for things that the game puts where it chooses.
find_picture() {
  timeout 10 import -window "$window" "$data/screen.png"
  mogrify -resize 1334x750! -scale 25% "$data/screen.png"
  { compare -metric RMSE -subimage-search "$data/screen.png" "$1" null: 2>&1 || true; } |
    sed -nE 's/.*\(([0-9.]+)\) @ ([0-9]+),([0-9]+).*/\1 \2 \3/p' |
    awk -v size="$2" '$1 < 0.2 { printf "%d %d", ($2 * 4 + size / 2) * 1.2, ($3 * 4 + size / 2) * 1.2 }'
}

# box_of PATH TREE: the box of the last node whose path ends so, as "x y w h".
box_of() { tr -d '[]' <"$2" | awk -v path="$1\$" '$1 ~ path { box = $2 " " $3 " " $4 " " $5 } END { print box }'; }

# built KIND TREE: how many of a kind the building menu of that tree counts, as "n/m".
built() {
  local entry
  entry=$(awk -v kind="$1" '$1 ~ /\/text_name$/ && $NF == kind { sub(/\/text_name$/, "", $1); print $1 }' "$2" | tail -n 1)
  awk -v entry="$entry/text_maxNum" '$1 == entry { print $NF }' "$2" | tail -n 1
}
# Two presses in one frame fall in one second of the game's clock, which the quit asks for. Pressed so close, the X server
# may send the first release and the second press with one timestamp, which SDL takes for a repeat.
press_escape_twice() { xdotool key --delay 1 Escape Escape; }

# The playtest makes a save that is past the guide, and tells where the buttons are.
printf '%s\n' tree 'tap Button_msg' 'wait 1' tree 'tap Listview/1' 'wait 1' tree >"$data/script"
dotnet artifacts/bin/Spire.Playtest/release/Spire.Playtest.dll script "$data/script" --skip-guide --data-dir "$data" >"$data/tree"
# On a copy of it, the building menu and a gold mine in hand; where the mine is offered depends on where obstacles grew.
cp -r "$data" "$first/menu" && rm -f "$first/menu/spire.lock"
printf '%s\n' 'tap Button_building' 'wait 1' tree >"$first/script"
dotnet artifacts/bin/Spire.Playtest/release/Spire.Playtest.dll script "$first/script" --data-dir "$first/menu" >"$data/menu"
mine=$(awk '$1 ~ /\/text_name$/ && $NF == "金矿" { sub(/\/text_name$/, "", $1); print $1 }' "$data/menu" | tail -n 1)
[ "$(built 金矿 "$data/menu")" = 0/1 ] || fail "the new player's menu does not offer one gold mine"
printf '%s\n' 'tap Button_building' 'wait 1' "tap $mine" 'wait 1' "shot $first/offered.png" tree >"$first/script"
dotnet artifacts/bin/Spire.Playtest/release/Spire.Playtest.dll script "$first/script" --data-dir "$first/menu" >"$data/offered"
confirm=$(picture "$first/offered.png" $(box_of /Button_right "$data/offered")) confirm_size=$(box_of /Button_right "$data/offered" | cut -d' ' -f3)
rm -rf "$first/menu"

complaint=$(env -u DISPLAY -u SDL_VIDEO_DRIVER -u XDG_RUNTIME_DIR "${game[@]}" --data-dir "$data" 2>&1) && fail "it ran with no display"
[[ "$complaint" == *"There is no display"* ]] || fail "with no display it said: $complaint"

"${game[@]}" --data-dir "$data" --platform "${1:-handset}" &
pid=$!
await "the city" is_in_city
window=$(xdotool search --onlyvisible --pid "$pid")
xdotool windowmove "$window" 0 0 windowsize --sync "$window" 1601 900 windowfocus "$window" sleep 1.5

# A new building, on the spot that the game offers.
click /Button_building
click "$mine" "$data/menu"
spot=$(find_picture "$confirm" "$confirm_size")
[ -n "$spot" ] || fail "the offered gold mine has no confirm button on the screen"
xdotool mousemove --window "$window" $spot click 1 sleep 1.5
[ -z "$(find_picture "$confirm" "$confirm_size")" ] || fail "the gold mine was not put down where it was offered"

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
mines=$(sqlite3 "$data/spire_android.db" "select count(*) from Build where build_key = 10008")
[ "$mines" = 1 ] || fail "the save holds $mines gold mines"
echo "The window opened, took clicks and keys, put a building where it was offered, and quit."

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
