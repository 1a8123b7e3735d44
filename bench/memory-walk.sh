#!/usr/bin/env bash
# Resident memory of one window that plays through all twenty chapters: it starts in chapter 1, and a window
# script moves through some lines of each chapter, then opens the next from the chapter list. After each
# chapter the script saves a screenshot; the moment it appears, this script reads the game's VmRSS from
# /proc. Prints the figure after each chapter and the ratio of the last to the first.
# Run on a display: xvfb-run -a -s "-screen 0 1280x1024x24" bash bench/memory-walk.sh   (TAPS=N lines a chapter)
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
taps=${TAPS:-25}
dotnet build "$root/src/Talefold.Desktop" -c Release -nologo -v q -clp:NoSummary
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
script="$work/walk.txt"
play() { for _ in $(seq "$taps"); do echo "tap"; echo "wait 0.4"; echo "answer 1"; done; }
{
    echo "wait 2"
    play
    echo "shot $work/shots/1.png"
    for n in $(seq 2 20); do
        echo "click HomeButtonClicked"; echo "wait 1"
        echo "click ShowChapterList"; echo "wait 1"
        echo "click ChapterSelected$n"; echo "wait 3"
        play
        echo "shot $work/shots/$n.png"
    done
    echo "wait 2"
    echo "quit"
} > "$script"
mkdir -p "$work/shots" "$work/data"
dotnet "$root/src/Talefold.Desktop/bin/Release/net10.0/Talefold.Desktop.dll" --data "$work/data" --content "$root/content" \
    --enter-game --set MAX_CHAPTER=20 --set TICKET=99 --set HEART=999 --script "$script" > "$work/out.txt" 2>&1 &
pid=$!
declare -A rss
while kill -0 "$pid" 2>/dev/null; do
    for n in $(seq 1 20); do
        if [[ -z "${rss[$n]:-}" && -f "$work/shots/$n.png" ]]; then
            rss[$n]=$(awk '/^VmRSS:/ { print $2 }' "/proc/$pid/status" 2>/dev/null || echo 0)
            printf "after chapter %2d: %6.1f MiB\n" "$n" "$(echo "${rss[$n]} / 1024" | bc -l)"
        fi
    done
    sleep 0.2
done
# "answer 1" where no answers are shown is refused and counted; the walk goes on.
wait "$pid" || grep -h "error(s)" "$work/out.txt" || true
cp "$work/shots/1.png" "$work/shots/20.png" "${SHOTS:-/tmp}/" 2>/dev/null || true
[[ -n "${rss[1]:-}" && -n "${rss[20]:-}" ]] || { echo "not all chapters reached"; exit 1; }
echo "resident memory after chapter 20 / after chapter 1: $(echo "scale=3; ${rss[20]} / ${rss[1]}" | bc)x (target at most 1.1x)"
