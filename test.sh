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

step "Lint"
./tool lint

step "Walls"
# The project references keep the areas in order; the tool counts the references from the sources as well, so the
# order holds even if a project file is changed.
./tool walls --check

step "The bot wins the first stage, the same way twice"
# Plays a run, shows its report and keeps it in $report.
play() { report=$(./tool play "$@") && echo "$report"; }
play --seed 1
[[ $report == *'"outcome":"victory"'* ]]
hash=${report#*stateHash}
play --seed 1
[ "${report#*stateHash}" = "$hash" ]

step "A hero who stands still loses it"
play --seed 1 --still
[[ $report == *'"outcome":"defeat"'* ]]

step "Every mode reaches its result board"
# The game's own declarations list the modes, each as mode:stage, so that a new mode is played here too.
modes=$(./tool modes | sed '$d')
for mode in $modes; do
  play --mode "${mode%:*}" --stage "${mode#*:}" --short-waves --still
  [[ $report != *'"outcome":"timeout"'* ]]
done

step "The monkey"
./tool monkey --seed 2 --minutes 10

step "The published program, run from elsewhere"
elsewhere=$(mktemp -d)
trap 'rm -rf "$elsewhere"' EXIT
cp -r "$(./publish.sh linux-x64 | tail -1)/." "$elsewhere"
SWARMWAKE_PROGRAM="$elsewhere/Swarmwake" dotnet test tests/Desktop.Tests -c Release --no-build --filter ProgramTests
