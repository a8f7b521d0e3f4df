#!/usr/bin/env bash
# Plays a list of steps in the game's real window under a virtual X server and grabs the screen after each.
#
#   tools/window-check.sh [-o OUTDIR] [-s WIDTHxHEIGHT] STEPFILE [-- GAME ARGUMENTS...]
#
# Starts Xvfb on a free display, the built game (src/Tarnholt, configuration $CONFIGURATION or Debug) in a
# window of the given size (1280x720 by default) with a fresh data folder unless the arguments give one, and
# asks it to write where its widgets are (TARNHOLT_WIDGET_DUMP, every 10 ticks). Each step then grabs the
# whole screen into OUTDIR as NN-verb.png (a temporary folder by default). Ends with "window check: N steps,
# OUTDIR" and status 0, or names the step that failed and exits 1. Installs xvfb, xdotool and imagemagick
# with apt-get when they are missing. GRAB_CORES=LIST runs the grabs (and their picture encoding) on those
# cores, so that the game's own frames can be timed on its cores without the harness's work in them.
# GRABS=off grabs only at `shot` and `colours` steps: a grab holds the X server while it reads the screen,
# and the game's frame waits on the server meanwhile (tens of ms at 1920x1080), which a player's desktop
# does not do. Time the game's frames with it.
#
# Step file: one step a line; blank lines and lines starting with # are skipped. PATH is a widget's name path
# as the dump writes it ("Survive Configurator/Panel/Play") or its end ("Panel/Play", "Play"); when several
# shown widgets match, the front one is taken; a PATH ending in * matches the start of the last name
# ("Content/Row*" for "Content/Row Bunker"). X Y are window pixels from the top left.
#   until PATH [SECONDS]        wait until the widget is shown (20 s by default), else fail
#   gone PATH [SECONDS]         wait until no such widget is shown (20 s by default), else fail
#   wait SECONDS                wait
#   click PATH | click-at X Y   left press and release in the middle of the widget, or at a point
#   drag PATH > PATH | drag-at X1 Y1 X2 Y2
#                               press on the first, move there in small steps, release on the second
#   wheel up|down [N] [PATH]    N notches of the wheel (1 by default) over the widget (the window's middle by default)
#   key NAME                    a key by its X name: Escape, Return, space, F5 ...
#   type TEXT                   types the rest of the line
#   shot NAME                   one more grab, as NAME.png
#   colours                     fail unless the last grab holds more than one colour
#   ends [SECONDS]              wait until the game has ended by itself (10 s by default), else fail; fail
#                               unless it ended with status 0. Must be the last step.
set -euo pipefail
cd "$(dirname "$0")/.."

out="" size="1280x720"
while getopts "o:s:" opt; do
  case $opt in
    o) out=$OPTARG ;;
    s) size=$OPTARG ;;
    *) echo "usage: $0 [-o OUTDIR] [-s WIDTHxHEIGHT] STEPFILE [-- GAME ARGUMENTS...]" >&2; exit 2 ;;
  esac
done
shift $((OPTIND - 1))
steps=${1:?usage: $0 [-o OUTDIR] [-s WIDTHxHEIGHT] STEPFILE [-- GAME ARGUMENTS...]}
shift
[ "${1:-}" = "--" ] && shift
[ -n "$out" ] || out=$(mktemp -d)
mkdir -p "$out"
width=${size%x*} height=${size#*x}

need=()
command -v Xvfb >/dev/null || need+=(xvfb)
command -v xdotool >/dev/null || need+=(xdotool)
command -v import >/dev/null || need+=(imagemagick)
if [ ${#need[@]} -gt 0 ]; then
  SUDO=""; [ "$(id -u)" -ne 0 ] && SUDO="sudo"
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -q --no-install-recommends "${need[@]}" >/dev/null
fi

game=src/Tarnholt/bin/${CONFIGURATION:-Debug}/net10.0/Tarnholt.dll
[ -f "$game" ] || { echo "window check: build the game first ($game is missing)" >&2; exit 1; }
args=("$@")
[[ " ${args[*]} " == *" --data-dir "* ]] || args+=(--data-dir "$(mktemp -d)")

xvfb_pid="" game_pid=""
finish() {
  [ -n "$game_pid" ] && kill "$game_pid" 2>/dev/null || true
  [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true
}
trap finish EXIT
fail() { echo "window check: step $n ($line): $*" >&2; tail -5 "$out/game.log" >&2 || true; exit 1; }

# -displayfd makes the server pick a display no one else holds and tell us its number.
exec 3> "$out/display"
Xvfb -displayfd 3 -screen 0 "${width}x${height}x24" -nolisten tcp >"$out/xvfb.log" 2>&1 &
xvfb_pid=$!
for _ in $(seq 50); do [ -s "$out/display" ] && break; sleep 0.1; done
[ -s "$out/display" ] || { echo "window check: Xvfb did not start" >&2; cat "$out/xvfb.log" >&2; exit 1; }
export DISPLAY=":$(head -1 "$out/display")"

dump="$out/widgets.tsv"
TARNHOLT_WIDGET_DUMP="$dump" TARNHOLT_WIDGET_DUMP_EVERY=10 ALSOFT_DRIVERS=null \
  dotnet "$game" --size "$size" "${args[@]}" >"$out/game.log" 2>&1 &
game_pid=$!
n=0 line="start"
window=$(timeout 60 xdotool search --sync --onlyvisible --pid "$game_pid" 2>/dev/null | head -1) || fail "no window appeared"
xdotool windowmove "$window" 0 0
xdotool windowfocus --sync "$window" 2>/dev/null || true

# The front shown widget whose path is PATH or ends with /PATH: "x y" of its middle, or nothing.
where() {
  [ -f "$dump" ] || return 0
  awk -F'\t' -v want="$1" '
    BEGIN {
      star = substr(want, length(want)) == "*"
      if (star) want = substr(want, 1, length(want) - 1)
      n = split(want, w, "/"); tail = length(w[n])
    }
    NR > 1 && $4 > 0 && $5 > 0 {
      p = $1
      if (star) { i = match(p, /[^\/]*$/); p = substr(p, 1, i - 1) substr(p, i, tail) }
      if (p == want || substr(p, length(p) - length(want)) == "/" want) hit = int($2 + $4 / 2) " " int($3 + $5 / 2)
    }
    END { if (hit != "") print hit }' "$dump"
}
# Sets x and y to the widget's middle; not run in a subshell, so a missing widget ends the check.
locate() {
  local at
  at=$(where "$1")
  [ -n "$at" ] || fail "no shown widget '$1' (the last dump is $dump)"
  read -r x y <<<"$at"
}
alive() { kill -0 "$game_pid" 2>/dev/null || fail "the game has exited"; }
grab() { sleep 0.3; ${GRAB_CORES:+taskset -c "$GRAB_CORES"} import -window root "$out/$1.png"; last="$out/$1.png"; }
# A press held for a few frames, as a hand gives it: the game reads input once a frame.
press() { xdotool mousemove "$1" "$2"; sleep 0.05; xdotool mousedown 1; sleep 0.05; xdotool mouseup 1; }
glide() { # x1 y1 x2 y2: a held press moved in ten steps
  xdotool mousemove "$1" "$2" mousedown 1
  for i in $(seq 1 10); do
    xdotool mousemove $(( $1 + ($3 - $1) * i / 10 )) $(( $2 + ($4 - $2) * i / 10 )); sleep 0.03
  done
  xdotool mouseup 1
}

last=""
while IFS= read -r line || [ -n "$line" ]; do
  line=${line%$'\r'}
  [[ -z "${line// }" || $line == \#* ]] && continue
  n=$((n + 1))
  read -r verb rest <<<"$line"
  [ "$verb" = ends ] || alive
  case $verb in
    until|gone)
      target=$rest secs=20
      if [[ $rest =~ ^(.*[^ ])\ +([0-9]+)$ ]]; then target=${BASH_REMATCH[1]} secs=${BASH_REMATCH[2]}; fi
      deadline=$(( $(date +%s) + secs ))
      while { [ "$verb" = until ] && [ -z "$(where "$target")" ]; } || { [ "$verb" = gone ] && [ -n "$(where "$target")" ]; }; do
        alive
        [ "$(date +%s)" -lt "$deadline" ] || fail "'$target' was $([ "$verb" = gone ] || echo not) shown after $secs s"
        sleep 0.2
      done ;;
    wait) sleep "$rest" ;;
    click) locate "$rest"; press "$x" "$y" ;;
    click-at) read -r x y <<<"$rest"; press "$x" "$y" ;;
    drag)
      [[ $rest == *" > "* ]] || fail "drag takes FROM > TO"
      from=${rest%% > *} to=${rest#* > }
      locate "$from"; x1=$x y1=$y
      locate "$to"; x2=$x y2=$y
      glide "$x1" "$y1" "$x2" "$y2" ;;
    drag-at) read -r x1 y1 x2 y2 <<<"$rest"; glide "$x1" "$y1" "$x2" "$y2" ;;
    wheel)
      read -r dir count target <<<"$rest"
      if [[ ! ${count:-1} =~ ^[0-9]+$ ]]; then target="$count${target:+ $target}" count=1; fi
      if [ -n "${target:-}" ]; then locate "$target"; else x=$((width / 2)) y=$((height / 2)); fi
      case $dir in up) button=4 ;; down) button=5 ;; *) fail "wheel goes up or down" ;; esac
      xdotool mousemove "$x" "$y" click --repeat "${count:-1}" --delay 50 "$button" ;;
    key) xdotool key "$rest" ;;
    type) xdotool type --delay 30 "$rest" ;;
    shot) grab "$rest"; continue ;;
    ends)
      deadline=$(( $(date +%s) + ${rest:-10} ))
      while kill -0 "$game_pid" 2>/dev/null; do
        sleep 0.2
        [ "$(date +%s)" -lt "$deadline" ] || fail "the game is still running after ${rest:-10} s"
      done
      status=0
      wait "$game_pid" || status=$?
      game_pid=""
      [ "$status" -eq 0 ] || fail "the game ended with status $status"
      echo "window check: $n steps, the game ended with status 0, $out"
      exit 0 ;;
    colours)
      [ "${GRABS:-}" != off ] || grab "$(printf '%02d' "$n")-colours"
      [ -n "$last" ] || fail "nothing grabbed yet"
      [ "$(identify -format %k "$last")" -gt 1 ] || fail "$(basename "$last") is a single colour"
      continue ;;
    *) fail "unknown step '$verb'" ;;
  esac
  [ "${GRABS:-}" = off ] || grab "$(printf '%02d' "$n")-$verb"
done < "$steps"
alive
echo "window check: $n steps, $out"
