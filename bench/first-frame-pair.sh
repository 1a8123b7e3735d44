#!/usr/bin/env bash
# The game's first frame against the bare window's, the two started alternately (one start each per round),
# both published the same way (ReadyToRun, self-contained):
#   BARE=DIR PUBLISHED=DIR [ROUNDS=N] xvfb-run -a -s "-screen 0 1280x1024x24" bash bench/first-frame-pair.sh
# Each start is timed by first-frame.sh: process start to the first change of the X screen's pixels.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
rounds=${ROUNDS:-7}
: "${BARE:?BARE=DIR of the published bare window}" "${PUBLISHED:?PUBLISHED=DIR of the published game}"
bare=() game=()
first() { "$@" | sed -n 's/^first picture on the X screen: median \([0-9]*\) ms.*/\1/p'; }
for r in $(seq "$rounds"); do
    b=$(first env RUNS=1 BARE="$BARE" CONTENT="$PUBLISHED/content" bash "$here/first-frame.sh")
    g=$(first env RUNS=1 PUBLISHED="$PUBLISHED" bash "$here/first-frame.sh")
    echo "round $r: game $g ms, bare window $b ms"
    bare+=("$b") game+=("$g")
done
median() { printf '%s\n' "$@" | sort -n | awk '{ a[NR] = $1 } END { print a[int((NR + 1) / 2)] }'; }
mb=$(median "${bare[@]}") mg=$(median "${game[@]}")
awk -v g="$mg" -v b="$mb" 'BEGIN { printf "first frame on the X screen, medians: game %d ms vs bare window %d ms = %.2fx (target at most 1.0x)\n", g, b, g / b }'
