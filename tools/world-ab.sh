#!/usr/bin/env bash
# Compares the world bench of two builds in the same minutes: BASE (another checkout, built in Release) against
# this one. For each of N rounds core 10 runs BASE then this and core 11 this then BASE, both at once, and each
# run prints the bench thread's CPU time a tick; at the end the lowest, median and mean of each.
# usage: tools/world-ab.sh BASE N [bench args, e.g. --pointer]
set -uo pipefail
base=$1; runs=$2; shift 2
extra=("$@")
here="$(cd "$(dirname "$0")/.." && pwd)"
A="$base/bench/Tarnholt.Bench/bin/Release/net10.0/Tarnholt.Bench"
B="$here/bench/Tarnholt.Bench/bin/Release/net10.0/Tarnholt.Bench"
out10="$(mktemp)"; out11="$(mktemp)"
one() {
  local core=$1 first=$2 second=$3 r which bin cpu
  for r in $(seq "$runs"); do
    for which in $first $second; do
      bin=${!which}
      cpu=$(taskset -c "$core" "$bin" --world "${extra[@]}" 2>&1 | grep "thread's own" | grep -oP '\(\K[0-9.]+(?= us a tick)')
      echo "$which core=$core cpu=$cpu load=$(cut -d' ' -f1 /proc/loadavg)"
    done
  done
}
one 10 A B > "$out10" & one 11 B A > "$out11" & wait
cat "$out10" "$out11" | sort
for w in A B; do
  cat "$out10" "$out11" | grep "^$w" | grep -oP 'cpu=\K[0-9.]+' | sort -n |
    awk -v w="$w" '{a[NR]=$1; s+=$1} END {printf "%s n=%d lowest=%.1f median=%.1f mean=%.1f us a tick\n", w, NR, a[1], a[int((NR+1)/2)], s/NR}'
done
rm -f "$out10" "$out11"
