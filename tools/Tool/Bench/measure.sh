#!/usr/bin/env bash
# Takes every figure of docs/performance.md again, one command after another, and prints each report beside the
# machine, the drawing threads and the load that it ran with. Run it on a quiet machine: other builds and tests make
# every figure slower, the window ones most. DRAWING_THREADS sets the software drawing threads (4 by default).
set -euo pipefail
cd "$(dirname "$0")/../../.."
threads=${DRAWING_THREADS:-4}

echo "machine: $(nproc) cores, $(grep -m1 'model name' /proc/cpuinfo | cut -d: -f2- | xargs), $(uname -sr)"
echo "drawing: llvmpipe with LP_NUM_THREADS=$threads, mesa $(dpkg-query -W -f '${Version}' libgl1-mesa-dri 2>/dev/null || echo '?')"
dotnet build tools/Tool -c Release -v quiet -nologo >/dev/null

measure() {
  local before after report
  before=$(cut -d' ' -f1 /proc/loadavg)
  report=$(NO_BUILD=1 LP_NUM_THREADS=$threads ./tool "$@" 2>/dev/null | tail -1)
  after=$(cut -d' ' -f1 /proc/loadavg)
  echo "./tool $* | load $before to $after | $report"
}

measure circles --count 1000
measure circles --count 2000
measure bench
measure bench --enemies 2000
measure bench --enemies 300 --window
measure bench --window
measure bench --menu --window
measure bench --stage 28 --window
measure bench --launch --window
measure soak
