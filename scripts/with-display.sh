#!/usr/bin/env bash
# Runs a command with an X display: the user's own when there is one, else a private Xvfb.
set -euo pipefail
here=$(dirname "$0")
# Chinese and Japanese text needs a CJK font whether or not a display is there. The list is read whole:
# `fc-list | grep -q` can end fc-list early, and under pipefail that reads as "no font".
# The app runs without one (it says so in its window), so a failed install does not stop the command.
if [ -z "$(fc-list :lang=zh family 2>/dev/null || true)" ]; then
  bash "$here/../.ci/install-deps" || echo "with-display.sh: CJK fonts could not be installed; Chinese and Japanese text will not show" >&2
fi
if [ -n "${DISPLAY:-}" ] && xdpyinfo >/dev/null 2>&1; then
  exec "$@"
fi
command -v Xvfb >/dev/null || bash "$here/../.ci/install-deps"
for n in $(seq 90 140); do
  [ -e "/tmp/.X11-unix/X$n" ] || [ -e "/tmp/.X$n-lock" ] || { display=":$n"; break; }
done
echo "with-display.sh: no display found, so this runs under a private Xvfb on $display" >&2
Xvfb "$display" -screen 0 1920x1080x24 -nolisten tcp >/dev/null 2>&1 &
xvfb_pid=$!
trap 'kill $xvfb_pid 2>/dev/null || true' EXIT
for _ in $(seq 1 50); do
  DISPLAY=$display xdpyinfo >/dev/null 2>&1 && break
  sleep 0.1
done
export DISPLAY=$display
# Xvfb draws with Mesa's software renderer, where multisampling doubles the frame time.
export VELMO_MSAA=${VELMO_MSAA:-0}
"$@"
