#!/usr/bin/env bash
# usage: install.sh PACKAGE...
# Installs Debian's packages, unless they are there.
set -euo pipefail

installed=$(dpkg-query -W -f '${db:Status-Status}\n' "$@" 2>/dev/null | grep -cx installed || true)
((installed >= $#)) && exit

as_root() { if ((EUID == 0)); then "$@"; else sudo "$@"; fi; }
as_root apt-get update -qq
as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@"
