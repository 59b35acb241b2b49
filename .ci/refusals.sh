#!/usr/bin/env bash
# usage: refusals.sh GAME
# A game that cannot start says why in one line, and fails.
set -euo pipefail

refuses() {
    local reason=$1 said
    shift
    if said=$(timeout 60 "$@" 2>&1) || [[ $said != *"$reason"* || $said == *$'\n'* ]]; then
        echo "FAILED: expected one line about '$reason' from $*, got: $said" >&2
        exit 1
    fi
}

refuses "no level 9-9" "$1" --level 9-9
refuses "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY SDL_VIDEO_DRIVER=x11,offscreen "$1"
refuses "needs OpenGL 3.3" xvfb-run -a env MESA_GL_VERSION_OVERRIDE=3.0 LIBGL_ALWAYS_SOFTWARE=1 "$1"
