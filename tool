#!/usr/bin/env bash
# Builds and runs the developer commands; ./tool --help lists them. NO_BUILD=1 skips the build.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

if [ -z "${NO_BUILD:-}" ] && ! log=$(dotnet build "$root/tools/Tool" -c Release -v quiet -nologo 2>&1); then
  echo "$log" >&2
  exit 1
fi

run=(dotnet "$root/artifacts/bin/Tool/release/Swarmwake.Tool.dll" "$@")
if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ] && [[ " $* " =~ \ (shots|--window)\  ]]; then
  run=(xvfb-run -a -s '-screen 0 1280x1024x24' "${run[@]}")
fi
exec "${run[@]}"
