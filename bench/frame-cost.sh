#!/usr/bin/env bash
# What the window costs, against a bare MonoGame window (bench/BareWindow: one full-screen picture and a line
# of text every frame) measured in the same run, the two started alternately for several rounds:
#   - the still game page with two characters breathing (chapter 1, line 28, its line typed out): CPU per
#     10 s of every thread of the process (the GL driver's included), and CPU per drawn frame;
#   - the first page, where nothing moves: CPU per 10 s;
#   - heap bytes the main thread allocates per frame of the whole loop, on both pages.
# Each process measures itself (--measure WARM,SECONDS) after a warm-up. Run on a display with nothing else
# on it: xvfb-run -a -s "-screen 0 1280x1024x24" bash bench/frame-cost.sh   (ROUNDS=N, SECONDS=S)
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
rounds=${ROUNDS:-5}
secs=${SECONDS_MEASURED:-10}
dotnet build "$root/src/Talefold.Desktop" -c Release -nologo -v q -clp:NoSummary
dotnet build "$root/bench/BareWindow" -c Release -nologo -v q -clp:NoSummary
game="$root/src/Talefold.Desktop/bin/Release/net10.0/Talefold.Desktop.dll"
bare="$root/bench/BareWindow/bin/Release/net10.0/BareWindow.dll"
content="$root/content"
results=$(mktemp)
trap 'rm -f "$results"' EXIT

run() { # NAME WARM CMD... : one measured run, appended to the results as "NAME cpu presented stepped bytes"
    local name=$1 warm=$2; shift 2
    local data line
    data=$(mktemp -d)
    line=$("$@" --measure "$warm,$secs" 2>/dev/null | grep '^measure:' || true)
    rm -rf "$data"
    [[ -n "$line" ]] || { echo "$name: no figures (did the window open?)" >&2; exit 1; }
    # measure: wall W cpu C stepped S presented P alloc-bytes B ...
    set -- $line
    awk -v n="$name" -v w="$3" -v c="$5" -v s="$7" -v p="$9" -v b="${11}" -v t="$secs" \
        'BEGIN { printf "%s %.4f %.4f %.4f %d\n", n, c * t / w, p * t / w, s * t / w, b }' >> "$results"
    tail -n1 "$results" | awk '{ printf "  %-11s CPU %6.3f s per 10 s, %5.1f frames drawn/s, %5.1f stepped/s, %d heap bytes\n", $1, $2 * 10 / '"$secs"', $3 / '"$secs"', $4 / '"$secs"', $5 }'
}

for r in $(seq "$rounds"); do
    echo "round $r"
    run bare 3 dotnet "$bare" --content "$content"
    d=$(mktemp -d); run still 8 dotnet "$game" --data "$d" --content "$content" --chapter 1 --line 28; rm -rf "$d"
    d=$(mktemp -d); run firstpage 3 dotnet "$game" --data "$d" --content "$content"; rm -rf "$d"
done

echo
awk -v t="$secs" '
function median(name, col,   n, i, j, v, a) {
    n = 0
    for (i = 1; i <= rows; i++) if (kind[i] == name) a[++n] = val[i, col]
    for (i = 2; i <= n; i++) { v = a[i]; for (j = i - 1; j >= 1 && a[j] > v; j--) a[j + 1] = a[j]; a[j + 1] = v }
    return n % 2 ? a[(n + 1) / 2] : (a[n / 2] + a[n / 2 + 1]) / 2
}
{ rows++; kind[rows] = $1; for (c = 2; c <= 5; c++) val[rows, c] = $c; per[rows] = $3 > 0 ? $2 / $3 : 0; val[rows, 6] = per[rows] }
END {
    k = 10 / t
    bc = median("bare", 2) * k; sc = median("still", 2) * k; fc = median("firstpage", 2) * k
    bf = median("bare", 6) * 1000; sf = median("still", 6) * 1000
    printf "medians over the rounds (bare window beside each):\n"
    printf "still page, two characters: CPU %.2f s per 10 s vs bare %.2f s = %.2fx (target at most 0.55x)\n", sc, bc, sc / bc
    printf "still page, CPU per drawn frame: %.2f ms vs bare %.2f ms = %.2fx (target at most 1.1x)\n", sf, bf, sf / bf
    printf "still page, frames drawn: %.1f/s (bare %.1f/s), world stepped %.1f/s\n", median("still", 3) / t, median("bare", 3) / t, median("still", 4) / t
    printf "first page, nothing moving: CPU %.3f s per 10 s vs bare %.2f s = %.3fx (target at most 0.1 s)\n", fc, bc, fc / bc
    printf "heap bytes over the measured frames: still page %d, first page %d, bare window %d (target 0)\n", median("still", 5), median("firstpage", 5), median("bare", 5)
}' "$results"
