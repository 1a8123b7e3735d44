#!/usr/bin/env bash
# Time from process start to the first presented frame of the real window, over several runs (needs a display:
# run under xvfb-run -a). Content is made first, so only the game's own start-up is measured.
# PUBLISHED=DIR measures a published build instead (an unpacked release folder, e.g. from tools/release.sh).
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
runs=${RUNS:-5}
if [[ -n "${PUBLISHED:-}" ]]; then
    start=("$PUBLISHED/Talefold.Desktop") content="$PUBLISHED/content"
else
    dotnet build "$root/src/Talefold.Desktop" -c Release -nologo -v q -clp:NoSummary
    start=(dotnet "$root/src/Talefold.Desktop/bin/Release/net10.0/Talefold.Desktop.dll") content="$root/content"
fi
times=()
for i in $(seq "$runs"); do
    data=$(mktemp -d)
    "${start[@]}" --data "$data" --content "$content" --frames 2 > /dev/null 2>&1 || true
    t=$(sed -n 's/.*First frame presented \([0-9]*\) ms.*/\1/p' "$data/talefold.log" | head -n1)
    rm -rf "$data"
    [[ -n "$t" ]] && times+=("$t")
done
printf '%s\n' "${times[@]}" | sort -n | awk '{a[NR]=$1} END {if (NR==0) {print "no frame was presented"; exit 1}
  printf "first frame on screen: median %d ms, best %d ms, worst %d ms (%d runs)\n", a[int((NR+1)/2)], a[1], a[NR], NR}'
