#!/usr/bin/env bash
# Plays the built executable on a virtual display with a real window manager, mouse and keyboard.
# usage: check-window.sh [NAME...]   runs the named files of window-checks/, or all of them
set -uo pipefail
cd "$(dirname "$0")/.." || exit 1
source scripts/window-tools.sh

work=$(mktemp -d)
trap 'stop_jobs; rm -rf "$work"' EXIT
start_display || { echo "FAILED to start a virtual display"; exit 1; }

(($#)) || set -- $(basename -s .sh scripts/window-checks/*.sh)
status=0
for name; do
  # Each check has a shell, a data folder and a log of its own, and ends at its first failing command.
  (
    set -eE
    trap 'echo "gave up at line $LINENO: $BASH_COMMAND" >&2' ERR
    trap stop_jobs EXIT
    export XDG_DATA_HOME=$work/$name
    mkdir "$XDG_DATA_HOME"
    source "scripts/window-checks/$name.sh"
  ) >"$work/$name.log" 2>&1
  if (($? == 0)); then
    echo "passed $name"
  else
    echo "FAILED $name"
    cat "$work/$name.log" "$work/$name/output" 2>/dev/null | tail -n 30 | sed 's/^/    /'
    status=1
  fi
done
exit $status
