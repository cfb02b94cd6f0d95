# What the window scripts share: a failure that shows the log's tail, and waiting on a condition.
# The script sets $data (the data folder) and $test_name before using them.

unset WAYLAND_DISPLAY
export SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy

fail() {
  echo "$test_name: $1" >&2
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

is_in_city() { grep -qs '/cat_ad' "$data/spire.log"; } # the last step of loading
has_quit() { ! kill -0 "$pid" 2>/dev/null; }
