#!/usr/bin/env bash
# What a window needs on a machine without a desktop: a virtual X display, a TrueType font and xdotool.
# Installed before the tests too, so the start-up tests that open real windows run rather than skip.
set -euo pipefail

need_install=()
if ! command -v Xvfb >/dev/null 2>&1 || ! command -v xvfb-run >/dev/null 2>&1; then need_install+=(xvfb xauth); fi
# The game refuses to start without a TrueType font; DejaVu is the one it looks for first.
if ! fc-list 2>/dev/null | grep -qi 'DejaVuSans'; then need_install+=(fonts-dejavu-core fontconfig); fi
# A scripted click checks that a quick tap reaches a button.
if ! command -v xdotool >/dev/null 2>&1; then need_install+=(xdotool); fi
if [ ${#need_install[@]} -gt 0 ]; then
  if [ "$(id -u)" -ne 0 ]; then
    echo "desktop deps: missing ${need_install[*]} and not root to install them" >&2
    exit 1
  fi
  apt-get update
  DEBIAN_FRONTEND=noninteractive apt-get install -y "${need_install[@]}"
fi
