# What the window scripts share: a failure that shows the log's tail and keeps a picture of the screen, and waiting on a condition.
# The script sets $data (the data folder) and $test_name before using them, and stands in the repository's root.

unset WAYLAND_DISPLAY
export SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy

fail() {
  # Into the folder of what is built, which no one commits.
  local failure_shot="artifacts/${test_name// /-}.png"
  echo "$test_name: $1" >&2
  tail -n 20 "$data/spire.log" >&2 || true
  # The whole screen: a failure before the window opened, or after it closed, still shows what was there.
  mkdir -p "$(dirname "$failure_shot")" && timeout 10 import -window root "$failure_shot" 2>/dev/null &&
    echo "$test_name: the screen at the failure is in $failure_shot" >&2 || true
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

is_in_city() { grep -qs '/cat_ad' "$data/spire.log"; } # the last step of loading
has_quit() { ! kill -0 "$pid" 2>/dev/null; }
