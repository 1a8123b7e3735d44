#!/usr/bin/env bash
# Takes the screenshots in docs/screenshots/ from the real desktop window, under a virtual display.
#   tools/screenshots/take.sh              every *.play script here, as JPEG into docs/screenshots/
#   tools/screenshots/take.sh NAME...      only these scripts (file names without .play)
#   LOOK=DIR tools/screenshots/take.sh     PNG into DIR instead, for looking at them closely
# Each script's first line "#! ARGS" holds its host arguments (--set, --today, --chapter/--line) and any
# settings as TALEFOLD_NAME=VALUE words, which go to the game's environment as a user's settings would;
# each runs in a fresh data folder, at a fixed 60 frames a second, and saves the 540x960 picture that the
# game draws. Needs xvfb-run and xdotool.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
here="$root/tools/screenshots"
out="${LOOK:-$root/docs/screenshots}"
ext=jpg
[[ -n "${LOOK:-}" ]] && ext=png
mkdir -p "$out"

# Release, so the build does not race the Debug builds of whoever works in this tree.
dotnet build "$root/src/Talefold.Desktop" -c Release -nologo -v q -clp:NoSummary
dll="$root/src/Talefold.Desktop/bin/Release/net10.0/Talefold.Desktop.dll"

work=$(mktemp -d)
stub_pid=""
cleanup() {
    [[ -n "$stub_pid" ]] && kill "$stub_pid" 2>/dev/null || true
    rm -rf "$work"
}
trap cleanup EXIT

python3 -u "$here/social_stub.py" > "$work/port" &
stub_pid=$!
for _ in $(seq 50); do [[ -s "$work/port" ]] && break; sleep 0.1; done
social="http://127.0.0.1:$(head -n1 "$work/port")"

if [[ $# -gt 0 ]]; then plays=(); for n in "$@"; do plays+=("$here/$n.play"); done
else plays=("$here"/*.play); fi

# Runs beside the game on its display; a text for sh -c, as xvfb-run's sh passes no exported functions.
park_pointer='for _ in $(seq 200); do
    if xdotool search --onlyvisible --name "^Talefold$" >/dev/null 2>&1; then xdotool mousemove 0 0; exit; fi
    sleep 0.05
done'

failed=0
for play in "${plays[@]}"; do
    name=$(basename "$play" .play)
    data="$work/data-$name"
    script="$work/$name.play"
    sed -e "s|@OUT@|$out|g" -e "s|@SOCIAL@|$social|g" -e "s|\.jpg\$|.$ext|" "$play" > "$script"
    read -r -a words <<< "$(sed -n '1s/^#! *//p' "$script")"
    args=(); settings=()
    for w in "${words[@]}"; do
        if [[ "$w" == TALEFOLD_*=* ]]; then settings+=("$w"); else args+=("$w"); fi
    done
    echo "$name"
    # The display's pointer starts in the middle of the screen, over the window: once the window is there
    # (a virtual display moves no pointer before), park it in the corner so that no button wears its hover look.
    if ! env "${settings[@]}" xvfb-run -a -s "-screen 0 1280x1024x24" \
        sh -c "(${park_pointer}) & exec \"\$@\"" sh dotnet "$dll" --data "$data" --content "$root/content" --fps 60 "${args[@]}" --script "$script" \
        > "$work/$name.out" 2>&1; then
        failed=1
        grep -v '^ALSA lib' "$work/$name.out" >&2 || true
        [[ -f "$data/talefold.log" ]] && tail -n 20 "$data/talefold.log" >&2
        [[ -f "$data/author/talefold.log" ]] && tail -n 20 "$data/author/talefold.log" >&2
    fi
done
du -sh "$out"
exit $failed
