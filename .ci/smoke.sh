#!/usr/bin/env bash
# Window smoke check: build the desktop game, run it in a virtual X display, and make sure it exits
# cleanly and actually drew something. Screenshots and logs are kept in artifacts/smoke/.
set -euo pipefail
cd "$(dirname "$0")/.."

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

need_install=()
if ! command -v Xvfb >/dev/null 2>&1 || ! command -v xvfb-run >/dev/null 2>&1; then need_install+=(xvfb xauth); fi
# The game refuses to start without a TrueType font; DejaVu is the one it looks for first.
if ! fc-list 2>/dev/null | grep -qi 'DejaVuSans'; then need_install+=(fonts-dejavu-core fontconfig); fi
if [ ${#need_install[@]} -gt 0 ]; then
  if [ "$(id -u)" -ne 0 ]; then
    echo "smoke: missing ${need_install[*]} and not root to install them" >&2
    exit 1
  fi
  apt-get update
  DEBIAN_FRONTEND=noninteractive apt-get install -y "${need_install[@]}"
fi

out=artifacts/smoke
rm -rf "$out"
mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

dotnet build src/Kurucu.Desktop -c Release -o "$work/bin" -warnaserror
exe="$work/bin/Kurucu.Desktop"

# Mesa's software renderer under Xvfb.
export LIBGL_ALWAYS_SOFTWARE=1

# run NAME ARGS...: one windowed run with its own empty save folder.
run() {
  local name=$1
  shift
  local png="$PWD/$out/$name.png" log="$out/$name.log"
  local rc=0
  timeout 180 xvfb-run -a -s "-screen 0 1280x720x24" \
    "$exe" --save-dir "$(mktemp -d -p "$work")" --screenshot "$png" --stats "$@" >"$log" 2>&1 || rc=$?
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
echo "smoke: ok"
