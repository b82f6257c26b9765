#!/usr/bin/env bash
# Makes a self-contained folder for each platform named, or for all three, under artifacts/publish/.
set -euo pipefail
cd "$(dirname "$0")"

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
for platform in "$@"; do
  dotnet publish src/Desktop -c Release -r "$platform" --self-contained -o "artifacts/publish/$platform" -v quiet -nologo
  echo "artifacts/publish/$platform"
done
