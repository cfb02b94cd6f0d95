#!/usr/bin/env bash
# Opens the built game on the current X display, resizes it, clicks, types and quits it; then plays a new player's
# first lessons of the guide through a won battle. ./test runs this under Xvfb.
set -euo pipefail
cd "$(dirname "$0")/.."

game=(dotnet artifacts/bin/Spire.Desktop/release/Spire.Desktop.dll)
data=$(mktemp -d) first=$(mktemp -d)
pid=
trap '[ -z "$pid" ] || kill "$pid" 2>/dev/null; rm -rf "$data" "$first"' EXIT
test_name="window test"
source tests/window-lib.sh
export SPIRE_GM_CODE=open-sesame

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

# picture SHOT X Y W H: cuts a part of a playtest's shot, at the scale that find_picture looks at.
picture() {
  cp "$1" "$1.part.png"
  mogrify -crop "$4x$5+$2+$3" +repage -scale 25% "$1.part.png"
  echo "$1.part.png"
}

# find_picture PICTURE W H: the middle of where the picture stands in the window now, in window pixels; nothing when it is not
# there. A person sees where a thing is: so does this, for things that the game puts where it chooses.
find_picture() {
  timeout 10 import -window "$window" "$data/screen.png"
  mogrify -resize 1334x750! -scale 25% "$data/screen.png"
  { compare -metric RMSE -subimage-search "$data/screen.png" "$1" null: 2>&1 || true; } |
    sed -nE 's/.*\(([0-9.]+)\) @ ([0-9]+),([0-9]+).*/\1 \2 \3/p' |
    awk -v w="$2" -v h="$3" '$1 < 0.12 { printf "%d %d", ($2 * 4 + w / 2) * 1.2, ($3 * 4 + h / 2) * 1.2 }'
}

# region_of SHOT X Y W H: a part of a screenshot of the window, at the design size, to compare with the same part later.
region_of() {
  timeout 10 import -window "$window" "$1"
  mogrify -resize 1334x750! -crop "$4x$5+$2+$3" +repage "$1"
}

# differs A B: whether two parts of screenshots differ, as they do where something has changed.
differs() { { compare -metric RMSE "$1" "$2" null: 2>&1 || true; } | awk '{ gsub(/[()]/, "", $2); exit !($2 > 0.02) }'; }

# centre_of PATH TREE: the middle of the last node whose path ends so, in window pixels.
centre_of() { box_of "$1" "$2" | awk '{ printf "%d %d", ($1 + $3 / 2) * 1.2, ($2 + $4 / 2) * 1.2 }'; }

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
confirm=$(picture "$first/offered.png" $(box_of /Button_right "$data/offered")) confirm_size=$(box_of /Button_right "$data/offered" | cut -d' ' -f3-4)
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
spot=$(find_picture "$confirm" $confirm_size)
[ -n "$spot" ] || fail "the offered gold mine has no confirm button on the screen"
xdotool mousemove --window "$window" $spot click 1 sleep 1.5
[ -z "$(find_picture "$confirm" $confirm_size)" ] || fail "the gold mine was not put down where it was offered"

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

# A late city attacks another with the mouse. Opponents walk the road where the dice send them, so the player looks for one:
# the playtest shows what an opponent's pin, the attack button and the attack screen look like, on a copy of the same save.
late=$first/late
printf '%s\n' 'wait 1' >"$first/script"
dotnet artifacts/bin/Spire.Playtest/release/Spire.Playtest.dll script "$first/script" --late --data-dir "$late"
# The view at the map's top-left corner, where the opponents' lane runs under the wallets and down the left.
sed -i -E 's/"map_pos_x":"[^"]*"/"map_pos_x":"0"/; s/"map_pos_y":"[^"]*"/"map_pos_y":"0"/' "$late/preferences.json"
cp -r "$late" "$first/rehearsed"
printf '%s\n' 'wait 3' 'tap opponent' 'wait 0.5' "shot $first/opponent.png" tree 'tap Button_01' 'wait 1.5' "shot $first/attack.png" tree \
  'tap Button_over' 'wait 0.5' tree >"$first/script"
dotnet artifacts/bin/Spire.Playtest/release/Spire.Playtest.dll script "$first/script" --data-dir "$first/rehearsed" |
  awk -v into="$first/attack" '/^0\/map \[/ { n++ } { print > (into n) }'
# The opponent that was tapped is the one in the middle of the screen.
pin=$(tr -d '[]' <"$first/attack1" | awk '$1 ~ /\/pin$/ { d = ($2 + 22 - 667) ^ 2 + ($3 + 25 - 375) ^ 2; if (!best || d < best) { best = d; box = $2 " " $3 " " $4 " " $5 } }
  END { print box }')
cp "$first/opponent.png" "$first/pin.png"
mogrify -crop "$(awk '{ print $3 "x" $4 "+" $1 "+" $2 }' <<<"$pin")" +repage -scale 50% "$first/pin.png"
attack=$(picture "$first/opponent.png" $(box_of /Button_01 "$first/attack1")) attack_size=$(box_of /Button_01 "$first/attack1" | cut -d' ' -f3-4)
fight=$(picture "$first/attack.png" $(box_of /Button_fight "$first/attack2")) fight_size=$(box_of /Button_fight "$first/attack2" | cut -d' ' -f3-4)

# find_opponent: the middle of an opponent's pin on the inner lane, in window pixels; nothing while none walks in view.
find_opponent() {
  local strip found
  timeout 10 import -window "$window" "$data/screen.png"
  mogrify -resize 1334x750! "$data/screen.png"
  for strip in 900x64+330+86 64x400+166+170; do # under the wallets, and down the left
    cp "$data/screen.png" "$data/strip.png"
    mogrify -crop "$strip" +repage -scale 50% "$data/strip.png"
    found=$({ compare -metric RMSE -subimage-search "$data/strip.png" "$first/pin.png" null: 2>&1 || true; } |
      sed -nE 's/.*\(([0-9.]+)\) @ ([0-9]+),([0-9]+).*/\1 \2 \3/p' |
      awk -v strip="$strip" '$1 < 0.2 { split(strip, at, /[x+]/); printf "%d %d", (at[3] + $2 * 2 + 22) * 1.2, (at[4] + $3 * 2 + 25) * 1.2 }')
    [ -z "$found" ] || { echo "$found"; return; }
  done
}

# aim_at_opponent: where an opponent's body will be when the tap comes, from two looks at its pin: they walk while one looks.
aim_at_opponent() {
  local t1 p1 t2 p2
  t1=$(date +%s.%N) p1=$(find_opponent)
  [ -n "$p1" ] || return 1
  t2=$(date +%s.%N) p2=$(find_opponent)
  [ -n "$p2" ] || return 1
  awk -v p1="$p1" -v p2="$p2" -v t1="$t1" -v t2="$t2" -v now="$(date +%s.%N)" 'BEGIN {
    split(p1, a, " "); split(p2, b, " "); ahead = (now - t2 + 0.05) / (t2 - t1)
    if ((b[1] - a[1]) ^ 2 + (b[2] - a[2]) ^ 2 > 200 ^ 2) exit 1 # two opponents, not one that walked
    printf "%d %d", b[1] + (b[1] - a[1]) * ahead, b[2] + (b[2] - a[2]) * ahead + 60 }'
}

# attack_opponent: taps an opponent and chooses to attack; fails while none can be had.
attack_opponent() {
  local opponent button
  opponent=$(aim_at_opponent) || return 1
  xdotool mousemove --window "$window" $opponent click 1 sleep 0.8
  button=$(find_picture "$attack" $attack_size)
  [ -n "$button" ] || return 1
  xdotool mousemove --window "$window" $button click 1
  for _ in $(seq 10); do # through the fog, while the city downloads
    sleep 1
    [ -z "$(find_picture "$fight" $fight_size)" ] || return 0
  done
  return 1
}

data=$late
"${game[@]}" --data-dir "$data" --platform "${1:-handset}" &
pid=$!
await "the city" is_in_city
window=$(xdotool search --onlyvisible --pid "$pid")
xdotool windowmove "$window" 0 0 windowsize --sync "$window" 1601 900 windowfocus "$window" sleep 2
await "an opponent to be found on the road and attacked" attack_opponent
click /Button_fight "$first/attack2"
sleep 2
# To the left edge of the opponent's map, where the road lies outside the territory.
for _ in 1 2; do
  xdotool mousemove --window "$window" 500 420 mousedown 1 mousemove --window "$window" 900 420 mousemove --window "$window" 1400 420 \
    sleep 0.2 mouseup 1 sleep 0.8
done
region_of "$first/hero_before.png" $(box_of /Listview_hero/0 "$first/attack2")
region_of "$first/sent_before.png" $(box_of /text_troops_num "$first/attack2")
hero=$(centre_of /Listview_hero/0 "$first/attack2")
xdotool mousemove --window "$window" $hero mousedown 1 sleep 0.2
for step in 1 2 3 4 5 6 7 8; do
  xdotool mousemove --window "$window" $(awk -v step=$step '{ printf "%d %d", $1 + (120 - $1) * step / 8, $2 + (360 - $2) * step / 8 }' <<<"$hero") sleep 0.05
done
xdotool sleep 0.2 mouseup 1 sleep 1
click /Listview_troops/0 "$first/attack2"
for y in 450 540 620; do xdotool mousemove --window "$window" 120 $y click 1 sleep 0.6; done
region_of "$first/hero_after.png" $(box_of /Listview_hero/0 "$first/attack2")
region_of "$first/sent_after.png" $(box_of /text_troops_num "$first/attack2")
differs "$first/hero_before.png" "$first/hero_after.png" || fail "the hero did not leave the bar for the field"
differs "$first/sent_before.png" "$first/sent_after.png" || fail "no soldier was counted as sent in"
click /Button_over "$first/attack2"
click /Button_yes "$first/attack3"
await "the attack's report to be sent" grep -qs 'open/putPvp' "$data/spire.log"
sleep 3
press_escape_twice
await "one pair of Escape presses to quit" has_quit
wait "$pid" || fail "it quit with code $?"
pid=
! grep -E '^[0-9:]+ Error' "$data/spire.log" || fail "the attack logged errors"
echo "A late city found an opponent on the road, attacked it, and sent a hero and soldiers onto its field."

# A rehearsal without a window follows the guide from a first start and tells where its hands stand: one tree a step.
bubbles=('tap New_0_new' 'wait 1')
printf '%s\n' 'wait 1' "${bubbles[@]}" "${bubbles[@]}" "${bubbles[@]}" "${bubbles[@]}" "${bubbles[@]}" \
  'wait 0.5' tree 'tap New_1_new/hand' 'wait 1.5' tree 'tap New_1_new/hand' 'wait 1.5' "shot $first/tower.png" tree 'tap Button_right' \
  'wait 2' tree 'tap New_0_new' 'wait 1.5' tree 'tap New_1_new/hand' 'wait 90' tree >"$first/script"
dotnet artifacts/bin/Spire.Playtest/release/Spire.Playtest.dll script "$first/script" --data-dir "$first/rehearsal" |
  awk -v into="$first/tree" '/^0\/map \[/ { n++ } { print > (into n) }'
grep -qs 打得漂亮 "$first/tree6" || fail "the rehearsal did not win its first battle"
# The arrow tower is offered on the free spot nearest the castle, which depends on where obstacles grew, and the view can only
# glide so far towards the map's edge: so the player looks for its tick. The guide's glove bobs over the tick's lower part.
read -r tick_x tick_y tick_width tick_height <<<"$(box_of /Button_right "$first/tree3")"
read -r _ glove_y _ _ <<<"$(box_of /Button_right/pointer/glove "$first/tree3")"
tick=$(picture "$first/tower.png" "$tick_x" "$tick_y" "$tick_width" $((glove_y - tick_y)))

# tick_at_rest: whether two looks find the tick in one place, $spot, as they do once the view has glided to the tower.
tick_at_rest() {
  local first_look
  first_look=$(find_picture "$tick" "$tick_width" "$tick_height")
  spot=$(find_picture "$tick" "$tick_width" "$tick_height")
  [ -n "$spot" ] && [ "$spot" = "$first_look" ]
}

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
await "the offered arrow tower's tick to stand still" tick_at_rest
xdotool mousemove --window "$window" $spot click 1 sleep 1.5
[ -z "$(find_picture "$tick" "$tick_width" "$tick_height")" ] || fail "the arrow tower was not put down where it was offered"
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
