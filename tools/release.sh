#!/usr/bin/env bash
# Makes the release archives from this checkout: self-contained, ReadyToRun, one per system, named by the
# version in Directory.Build.props, under artifacts/release/:
#   talefold-VERSION-linux-x64.tar.gz   the program, content, talefold.desktop and icon
#   talefold-VERSION-win-x64.zip        a GUI program (no console window) with its icon in the exe
#   talefold-VERSION-osx-arm64.zip      Talefold.app with Info.plist and the icon
# Then checks what it made (the exe's subsystem, the bundle, no generator libraries shipped).
# usage: tools/release.sh [RID...]      (default: all three)
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
cd "$root"
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -n1)
[[ -n "$version" ]] || { echo "release: no <Version> in Directory.Build.props" >&2; exit 2; }
rids=("$@")
[[ ${#rids[@]} -gt 0 ]] || rids=(linux-x64 win-x64 osx-arm64)
out="$root/artifacts/release"
work="$root/artifacts/release-work"
rm -rf "$work"
mkdir -p "$out" "$work"

# The content (made by the build step) and the icons, made once for every system.
dotnet build tools/ContentGen -c Release -nologo -v q -clp:NoSummary
dotnet tools/ContentGen/bin/Release/net10.0/Talefold.ContentGen.dll content
dotnet tools/ContentGen/bin/Release/net10.0/Talefold.ContentGen.dll icons content "$work/icons"

# Trimming stays off: the game's JSON readers and the configuration binder reflect over their record types,
# MonoGame is not annotated for it, and a trimmed publish stops at their warnings (errors here).
publish() {
    local rid=$1 dir=$2; shift 2
    dotnet publish src/Talefold.Desktop -c Release -r "$rid" --self-contained -nologo -v q -clp:NoSummary \
        -p:PublishReadyToRun=true -p:PublishTrimmed=false -o "$dir" "$@"
    # Nothing of the generators may ship.
    if find "$dir" -iname '*skia*' -o -iname '*OggVorbisEncoder*' -o -iname '*ContentGen*' | grep -q .; then
        echo "release: $rid ships a generator library:" >&2
        find "$dir" -iname '*skia*' -o -iname '*OggVorbisEncoder*' -o -iname '*ContentGen*' >&2
        exit 1
    fi
    [[ -f "$dir/content/Assets/.stamp" && -d "$dir/content/chapters" ]] || { echo "release: $rid has no content" >&2; exit 1; }
}

extras() {
    local dir=$1
    cp LICENSE "$dir/LICENSE.txt"
    cp content/LICENSE.md "$dir/CONTENT-LICENSE.md"
    cp CHANGELOG.md "$dir/CHANGELOG.md"
    sed "s/@VERSION@/$version/g" tools/release/README-players.txt > "$dir/README.txt"
}

pe_subsystem() { # the PE optional header's Subsystem field: 2 GUI, 3 console
    local f=$1 pe
    pe=$(od -An -t u4 -j 60 -N 4 "$f" | tr -d ' ')
    od -An -t u2 -j $((pe + 92)) -N 2 "$f" | tr -d ' '
}

sizes=()
for rid in "${rids[@]}"; do
    name="talefold-$version-$rid"
    case "$rid" in
    linux-x64)
        dir="$work/$name"
        publish "$rid" "$dir"
        extras "$dir"
        cp "$work/icons/talefold.png" "$dir/talefold.png"
        cp tools/release/talefold.desktop "$dir/talefold.desktop"
        ln -sf Talefold.Desktop "$dir/talefold"
        rm -f "$out/$name.tar.gz"
        tar -C "$work" -czf "$out/$name.tar.gz" "$name"
        archive="$out/$name.tar.gz"
        ;;
    win-x64)
        dir="$work/$name"
        publish "$rid" "$dir" -p:ApplicationIcon="$work/icons/talefold.ico"
        extras "$dir"
        sub=$(pe_subsystem "$dir/Talefold.Desktop.exe")
        [[ "$sub" == 2 ]] || { echo "release: Talefold.Desktop.exe has subsystem $sub, not 2 (GUI)" >&2; exit 1; }
        rm -f "$out/$name.zip"
        (cd "$work" && zip -qr9 "$out/$name.zip" "$name")
        archive="$out/$name.zip"
        ;;
    osx-arm64)
        app="$work/$name/Talefold.app"
        mkdir -p "$app/Contents/Resources"
        publish "$rid" "$app/Contents/MacOS"
        extras "$work/$name"
        cp "$work/icons/talefold.icns" "$app/Contents/Resources/talefold.icns"
        sed "s/@VERSION@/$version/g" tools/release/Info.plist > "$app/Contents/Info.plist"
        # The bundle's own checks: its plist names the executable and the icon that are there.
        grep -q '<key>CFBundleExecutable</key>' "$app/Contents/Info.plist"
        [[ -x "$app/Contents/MacOS/Talefold.Desktop" ]] || { echo "release: the bundle has no executable" >&2; exit 1; }
        [[ "$(head -c 4 "$app/Contents/Resources/talefold.icns")" == icns ]] || { echo "release: talefold.icns is not an icon" >&2; exit 1; }
        if command -v python3 >/dev/null; then
            python3 -c 'import plistlib,sys; p=plistlib.load(open(sys.argv[1],"rb")); assert p["CFBundleExecutable"]=="Talefold.Desktop" and p["CFBundleIconFile"]=="talefold.icns" and p["CFBundleShortVersionString"]==sys.argv[2], p' \
                "$app/Contents/Info.plist" "$version"
        fi
        rm -f "$out/$name.zip"
        (cd "$work" && zip -qry9 "$out/$name.zip" "$name")
        archive="$out/$name.zip"
        ;;
    *) echo "release: no recipe for $rid" >&2; exit 2 ;;
    esac
    sizes+=("$(du -h "$archive" | cut -f1) $(basename "$archive") (unpacked $(du -sh "$work/$name" | cut -f1))")
done
printf 'made %s\n' "${sizes[@]}"
