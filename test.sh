#!/usr/bin/env bash
# Everything that must hold before a change lands. It installs the system packages it lacks (Debian or Ubuntu).
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 NO_BUILD=1

step() { printf '\n== %s\n' "$1"; }

step "System packages"
missing=()
for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 postgresql; do
  dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
done
if [ ${#missing[@]} -gt 0 ]; then
  [ "$(id -u)" = 0 ] && as_root=() || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
fi

step "Format"
dotnet tool restore >/dev/null
dotnet csharpier check .

step "Build"
dotnet build -c Release -v quiet

step "Tests"
dotnet test -c Release --no-build
