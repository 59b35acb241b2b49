#!/usr/bin/env bash
# Installs a virtual screen, a mouse for it and a software OpenGL, unless they are there.
set -euo pipefail

packages=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxi6 libxcursor1 libxfixes3 libxrandr2)
installed=$(dpkg-query -W -f '${db:Status-Status}\n' "${packages[@]}" 2>/dev/null | grep -cx installed || true)
((installed >= ${#packages[@]})) && exit

as_root() { if ((EUID == 0)); then "$@"; else sudo "$@"; fi; }
as_root apt-get update -qq
as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}"
