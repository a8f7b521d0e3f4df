#!/usr/bin/env bash
# Times the game's start to its first frame, cold, as a player meets it.
#
#   tools/first-frame.sh [RUNS] [CORES] [-- GAME ARGUMENTS...]
#
# Runs the Release build (build it first: dotnet build -c Release src/Tarnholt) RUNS times (5 by default)
# pinned to CORES (taskset list, "0,1" by default: a two-core laptop), each with a fresh data folder, drawing
# one frame off-screen. Prints the "First frame N ms" line the window writes for each run, then the lowest,
# the median and the highest, and the machine's load average, since other work on the cores shows in it.
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-5}
cores=${2:-0,1}
[ $# -ge 2 ] && shift 2 || shift $#
[ "${1:-}" = "--" ] && shift
exe=src/Tarnholt/bin/Release/net10.0/Tarnholt
[ -x "$exe" ] || { echo "no Release build at $exe: run dotnet build -c Release src/Tarnholt" >&2; exit 1; }
times=()
for _ in $(seq "$runs"); do
  data=$(mktemp -d)
  shot=$(mktemp --suffix=.png)
  ms=$(taskset -c "$cores" "$exe" --screenshot "$shot" --frames 1 --data-dir "$data" "$@" 2>&1 | sed -n 's/.*First frame \([0-9]*\) ms.*/\1/p')
  rm -rf "$data" "$shot"
  echo "first frame ${ms:-?} ms"
  [ -n "$ms" ] && times+=("$ms")
done
[ ${#times[@]} -gt 0 ] || { echo "no run reported its first frame" >&2; exit 1; }
sorted=($(printf '%s\n' "${times[@]}" | sort -n))
n=${#sorted[@]}
echo "lowest ${sorted[0]} ms, median ${sorted[$((n / 2))]} ms, highest ${sorted[$((n - 1))]} ms over $n runs on cores $cores; load average $(cut -d' ' -f1-3 /proc/loadavg)"
