#!/usr/bin/env bash
# Makes the README's two pictures again from the game's own scripted pictures, four to a strip, so that they show the
# game as it is. Needs ImageMagick (montage). Run it from anywhere; it takes the pictures first.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
shots=$(mktemp -d)
trap 'rm -rf "$shots"' EXIT

run=(start played-stage-07 run-board-talent boss-08-Boss8_IceSpike-2)
menu=(menu-map-09 collection-heroes rewards-shop online-arena-rules)

names=$(printf '%s|' "${run[@]}" "${menu[@]}" | tr '-' '.')
"$root/tool" shots "$shots" "^(${names%|})$" >/dev/null

# Each picture at three quarters of the pictures' 540 × 960, on the ink of the outlines.
strip() {
  local out=$1
  shift
  montage "${@/#/$shots/}" -tile 4x1 -geometry 405x720+4+5 -background '#1b1633' miff:- |
    convert - -bordercolor '#1b1633' -border 4x0 -quality 88 "$root/docs/pictures/$out"
}
strip run.jpg "${run[@]/%/.png}"
strip menu.jpg "${menu[@]/%/.png}"
