#!/usr/bin/env bash
# Stops the built game in each of the four ways out: SIGTERM, SIGINT, the window's close button and the back key pressed
# twice. After each, the save file alone must hold the whole save. ./test runs this under Xvfb.
set -euo pipefail
cd "$(dirname "$0")/.."

game=(dotnet artifacts/bin/Spire.Desktop/release/Spire.Desktop.dll)
root=$(mktemp -d) data= pid=
trap '[ -z "$pid" ] || kill -KILL "$pid" 2>/dev/null; rm -rf "$root"' EXIT
test_name="close test"
source tests/window-lib.sh
set -m # a script's background job ignores SIGINT unless it has a process group of its own

sql() { sqlite3 "$root/alone/spire_android.db" "$1"; }

signal() { kill -"$1" "$pid"; }
# Both presses must fall in one second of the game's clock, which a pause between them would miss now and then.
back_key() { xdotool windowfocus "$window" key --delay 1 Escape Escape; }

# What a window manager sends when its close button is pressed; Xvfb has no window manager.
close_window() {
  python3 - "$window" <<'PYTHON'
import ctypes, sys
x = ctypes.CDLL("libX11.so.6")
x.XOpenDisplay.restype, x.XOpenDisplay.argtypes = ctypes.c_void_p, [ctypes.c_char_p]
x.XInternAtom.restype, x.XInternAtom.argtypes = ctypes.c_ulong, [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
x.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
x.XFlush.argtypes = x.XCloseDisplay.argtypes = [ctypes.c_void_p]

class ClientMessage(ctypes.Structure):
    _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                ("format", ctypes.c_int), ("data", ctypes.c_long * 5)]

class Event(ctypes.Union):
    _fields_ = [("message", ClientMessage), ("pad", ctypes.c_long * 24)]

display, window = x.XOpenDisplay(None), int(sys.argv[1])
event = Event()
message = event.message
message.type, message.send_event, message.display, message.window, message.format = 33, 1, display, window, 32
message.message_type = x.XInternAtom(display, b"WM_PROTOCOLS", 0)
message.data[0] = x.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
x.XSendEvent(display, window, 0, 0, ctypes.byref(event))
x.XFlush(display)
x.XCloseDisplay(display)
PYTHON
}

for way in "signal TERM" "signal INT" close_window back_key; do
  data=$root/${way// /-}
  mkdir "$data"
  "${game[@]}" --data-dir "$data" &
  pid=$!
  await "the city" is_in_city
  window=$(xdotool search --onlyvisible --pid "$pid")
  sleep 1
  $way
  await "the game to quit after $way" has_quit
  wait "$pid" || fail "after $way it quit with code $?"
  pid=
  [ ! -s "$data/spire_android.db-wal" ] || fail "after $way the write-ahead log still holds $(stat -c %s "$data/spire_android.db-wal") bytes"
  rm -rf "$root/alone" && mkdir "$root/alone" && cp "$data/spire_android.db" "$root/alone/"
  [ "$(sql "select count(*) from sqlite_master where type = 'table'")" -gt 30 ] || fail "after $way the save file lacks tables"
  [ "$(sql "select count(*) from Money")" -eq 1 ] && [ "$(sql "select count(*) from Build")" -gt 0 ] ||
    fail "after $way the save file lacks the wallet or the buildings"
  ! grep -E '^[0-9:]+ Error' "$data/spire.log" || fail "after $way it logged errors"
done
echo "After SIGTERM, SIGINT, the close button and the back key, the save file alone held the whole save."
