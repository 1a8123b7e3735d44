#!/usr/bin/env bash
# Time from process start to the first picture of the real window on the X screen (the display server's
# pixels, read with xwd), over several starts with a fresh data folder and no input. Needs a display with
# nothing else on it: run under xvfb-run -a -s "-screen 0 1280x1024x24". Needs xwd (x11-apps) and xdotool.
# The build makes the content first, so only the game's own start-up is measured.
# PUBLISHED=DIR measures a published build instead (an unpacked release folder, e.g. from tools/release.sh).
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
runs=${RUNS:-7}
# BARE=DIR measures the bare window (bench/BareWindow) published to DIR the same way, with CONTENT=DIR.
title='^Talefold$'
if [[ -n "${BARE:-}" ]]; then
    game=("$BARE/BareWindow") content="${CONTENT:-$root/content}" title='^Bare window$'
elif [[ -n "${PUBLISHED:-}" ]]; then
    game=("$PUBLISHED/Talefold.Desktop") content="$PUBLISHED/content"
else
    dotnet build "$root/src/Talefold.Desktop" -c Release -nologo -v q -clp:NoSummary
    game=(dotnet "$root/src/Talefold.Desktop/bin/Release/net10.0/Talefold.Desktop.dll") content="$root/content"
fi
# The screen's pixels only: an xwd dump starts with a header and the colormap, and the colormap changes when a
# GL window is made, long before anything is drawn in it. Header and colormap keep their size on one screen.
first=$(mktemp)
trap 'rm -f "$first"' EXIT
xwd -root -silent > "$first"
skip=$(od -An -N80 -t u1 "$first" | tr -s ' \n' ' ' | awk '{ h = $1 * 16777216 + $2 * 65536 + $3 * 256 + $4
    n = $77 * 16777216 + $78 * 65536 + $79 * 256 + $80; print h + n * 12 + 1 }')
pixels() { xwd -root -silent | tail -c +"$skip" | md5sum; }
# An empty screen, to tell "something is drawn" from a mapped window that shows nothing yet.
empty=$(pixels)
times=()
settled=()
for i in $(seq "$runs"); do
    data=$(mktemp -d)
    start=$(date +%s%N)
    "${game[@]}" --data "$data" --content "$content" > /dev/null 2>&1 &
    pid=$!
    # Every change of the screen for the first three seconds: when the first picture came, and when the
    # picture that stays came (a first frame drawn at a wrong size would show as an early, different one).
    shots=()
    while kill -0 "$pid" 2>/dev/null; do
        now=$(( ($(date +%s%N) - start) / 1000000 ))
        (( now > 3000 )) && break
        if xdotool search --onlyvisible --name "$title" > /dev/null 2>&1; then
            h=$(pixels)
            [[ "$h" != "$empty" ]] && shots+=("$now $h")
        fi
        sleep 0.01
    done
    kill "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
    rm -rf "$data"
    if (( ${#shots[@]} > 0 )); then
        times+=("${shots[0]%% *}")
        last="${shots[-1]#* }"
        for s in "${shots[@]}"; do
            if [[ "${s#* }" == "$last" ]]; then settled+=("${s%% *}"); break; fi
        done
    fi
    sleep 0.5
done
(( ${#times[@]} > 0 )) || { echo "no picture reached the screen"; exit 1; }
summary() { printf '%s\n' "${@:2}" | sort -n | awk -v what="$1" '{a[NR]=$1} END {
  printf "%s: median %d ms, best %d ms, worst %d ms (%d starts)\n", what, a[int((NR+1)/2)], a[1], a[NR], NR}'; }
summary "first picture on the X screen" "${times[@]}"
summary "picture that stays on the X screen" "${settled[@]}"
