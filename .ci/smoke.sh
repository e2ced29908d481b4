#!/usr/bin/env bash
# Window smoke check: build the desktop game, run it in a virtual X display, and make sure it exits
# cleanly and actually drew something. Screenshots and logs are kept in artifacts/smoke/.
set -euo pipefail
cd "$(dirname "$0")/.."

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

bash .ci/desktop-deps.sh

out=artifacts/smoke
rm -rf "$out"
mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

dotnet build src/Kurucu.Desktop -c Release -o "$work/bin" -warnaserror
exe="$work/bin/Kurucu.Desktop"

# Mesa's software renderer under Xvfb.
export LIBGL_ALWAYS_SOFTWARE=1

# run NAME ARGS...: one windowed run with its own empty save folder. With CLICK_AT="X Y" the left
# button is clicked there (canvas pixels, scaled to the window) a few seconds in; xdotool sends the press and the release
# together, as a touchpad tap does.
run() {
  local name=$1
  shift
  local png="$PWD/$out/$name.png" log="$out/$name.log"
  local rc=0
  # shellcheck disable=SC2016 # expanded by the inner shell
  timeout 180 xvfb-run -a -s "-screen 0 1280x720x24" bash -c '
    click=$1
    shift
    "$@" &
    game=$!
    if [ -n "$click" ]; then
      # Once the window is up and has drawn a few frames.
      win=$(timeout 60 xdotool search --sync --name "^Veltrano\$" | head -1)
      sleep 2
      # The window takes its size from the screen; the point is given on the 1920x1080 canvas.
      eval "$(xdotool getwindowgeometry --shell "$win")"
      set -- $click
      xdotool mousemove --window "$win" $(($1 * WIDTH / 1920)) $(($2 * HEIGHT / 1080)) click 1
    fi
    wait "$game"
  ' run "${CLICK_AT:-}" "$exe" --save-dir "$(mktemp -d -p "$work")" --screenshot "$png" --stats "$@" >"$log" 2>&1 || rc=$?
  echo "--- $name (exit $rc)"
  cat "$log"
  if [ "$rc" -ne 0 ]; then
    echo "smoke: $name exited with $rc" >&2
    exit 1
  fi
  if [ ! -s "$png" ]; then
    echo "smoke: $name wrote no screenshot" >&2
    exit 1
  fi
  local verdict
  if ! verdict=$("$exe" --check-screenshot "$png" 2>&1); then
    echo "smoke: $name screenshot is blank or unreadable: $verdict" >&2
    exit 1
  fi
  echo "screenshot: $verdict"
}

# The game as a player starts it, then the widget gallery (every widget kind, Turkish text).
run start --frames 600
run gallery --frames 60 --scene _WidgetGallery
# A click on "Exit the Game" must end the run long before its frame limit.
CLICK_AT="960 828" run quit-click --frames 3000 --scene GirisEkrani --lang en
frames=$(sed -n 's/^frames: //p' "$out/quit-click.log")
if [ -z "$frames" ] || [ "$frames" -ge 3000 ]; then
  echo "smoke: the click on 'Exit the Game' did not reach it (frames: ${frames:-none})" >&2
  exit 1
fi
# The self-contained build a player is given: published, then started once on its own runtime.
pub="$work/publish"
dotnet publish src/Kurucu.Desktop -c Release -r linux-x64 --self-contained -o "$pub" -warnaserror
if [ ! -f "$pub/libcoreclr.so" ] || [ ! -f "$pub/libraylib.so" ]; then
  echo "smoke: the published folder lacks its runtime or raylib" >&2
  exit 1
fi
# It is trimmed of the runtime code the game does not reach, so it builds the office and the computer
# too, the computer past its boot screen.
for scene in GirisEkrani:120 Ofis:120 BilgisayarEkraniSahnesi:360; do
  exe="$pub/Kurucu.Desktop" DOTNET_ROOT=/nonexistent run "published-${scene%:*}" --frames "${scene#*:}" --scene "${scene%:*}"
done
# On Linux the buttons must arrive as events: polled states miss a tap whose press and release
# come in one poll (the scripted click above, and players' touchpad taps).
if [ "$(uname -s)" = Linux ]; then
  for log in "$out"/*.log; do
    if ! grep -qx 'mouse buttons: events' "$log"; then
      echo "smoke: $(basename "$log" .log) reports $(grep '^mouse buttons:' "$log" || echo 'no mouse buttons line'), not 'mouse buttons: events'" >&2
      exit 1
    fi
  done
fi
echo "smoke: ok"
