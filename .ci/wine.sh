#!/usr/bin/env bash
# usage: wine.sh FOLDER COMMAND..., on a virtual screen
# Runs COMMAND, which may start a Windows program with wine64, in a new Wine prefix in FOLDER.
# Paths on its command line can stay as they are: the program starts in a folder on Z:, which is /.
set -euo pipefail

export PATH=/usr/lib/wine:$PATH WINEPREFIX=$1 WINEDEBUG=-all
shift
# Wine's helpers would outlive the program, and the screen.
trap 'wineserver -k || true' EXIT

# Made without Wine's own .NET and browser, it does not offer to download them. The game needs mscoree all the same,
# as Wine loads .NET libraries through it, so it is left out only here.
if ! WINEDLLOVERRIDES="mscoree,mshtml,winemenubuilder.exe=" wine64 wineboot --init >"$WINEPREFIX.log" 2>&1; then
    cat "$WINEPREFIX.log" >&2
    exit 1
fi
"$@"
