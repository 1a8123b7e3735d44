#!/usr/bin/env bash
# The release as a player meets it: make the archives (tools/release.sh also checks the Windows exe's GUI
# subsystem and the macOS bundle's Info.plist and icon), unpack the Linux one into a read-only folder, and
# start it as an unprivileged user with a fresh HOME under its own X server. The first page must be on the
# X screen, the first writes must land in the XDG data folder, nothing may change in the install folder, and
# no generator library may ship.
set -euo pipefail
cd "$(dirname "$0")/.."
root=$(pwd)
fail() { echo "publish test: $*" >&2; exit 1; }

start=$(date +%s)
bash tools/release.sh
echo "publish test: archives made in $(( $(date +%s) - start )) s"
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -n1)
archive="$root/artifacts/release/talefold-$version-linux-x64.tar.gz"

inst=$(mktemp -d /tmp/talefold-install-XXXXXX)
home=$(mktemp -d /tmp/talefold-home-XXXXXX)
shots=$(mktemp -d /tmp/talefold-shot-XXXXXX)
xpid="" gpid=""
cleanup() {
    [[ -n "$gpid" ]] && kill "$gpid" 2>/dev/null || true
    [[ -n "$xpid" ]] && kill "$xpid" 2>/dev/null || true
    chmod -R u+w "$inst" 2>/dev/null || true
    rm -rf "$inst" "$home" "$shots"
}
trap cleanup EXIT

tar -C "$inst" -xzf "$archive"
app="$inst/talefold-$version-linux-x64"
[[ -x "$app/Talefold.Desktop" ]] || fail "no Talefold.Desktop in the archive"
for f in talefold.desktop talefold.png LICENSE.txt CONTENT-LICENSE.md README.txt content/fonts/LICENSE content/fonts/LICENSE-DroidSansFallback content/fonts/LICENSE-Symbola content/strings/en.json content/Assets/.stamp; do
    [[ -e "$app/$f" ]] || fail "the archive has no $f"
done
if find "$app" \( -iname '*skia*' -o -iname '*OggVorbisEncoder*' -o -iname '*ContentGen*' \) | grep -q .; then
    fail "a generator library ships: $(find "$app" -iname '*skia*' -o -iname '*OggVorbisEncoder*' | head -3)"
fi
chmod 755 "$inst"
chmod -R a-w "$inst"
listing() { (cd "$app" && find . -printf '%p %s %m %T@\n' | sort | sha256sum); }
before=$(listing)

player=talefold-player
id "$player" >/dev/null 2>&1 || useradd --no-create-home --shell /usr/sbin/nologin "$player"
chown "$player" "$home"
chmod 700 "$home"

display=:$(( 90 + RANDOM % 100 ))
Xvfb "$display" -screen 0 1280x1024x24 -ac -nolisten tcp >/dev/null 2>&1 &
xpid=$!
for _ in $(seq 50); do [[ -S "/tmp/.X11-unix/X${display#:}" ]] && break; sleep 0.1; done
[[ -S "/tmp/.X11-unix/X${display#:}" ]] || fail "the X server did not start"

runuser -u "$player" -- env -i HOME="$home" DISPLAY="$display" PATH=/usr/bin:/bin LANG=C.UTF-8 ALSOFT_DRIVERS=null \
    "$app/Talefold.Desktop" > "$shots/game.out" 2>&1 &
gpid=$!
log="$home/.local/state/talefold/talefold.log"
prefs="$home/.local/share/talefold/prefs.json"
for _ in $(seq 600); do
    [[ -f "$log" ]] && grep -q "First frame presented" "$log" && [[ -f "$prefs" ]] && break
    kill -0 "$gpid" 2>/dev/null || { cat "$shots/game.out" >&2; [[ -f "$log" ]] && cat "$log" >&2; fail "the game stopped at start-up"; }
    sleep 0.1
done
[[ -f "$log" ]] && grep -q "First frame presented" "$log" || { cat "$shots/game.out" >&2; fail "no frame was presented"; }
sleep 2 # the title fades in over its first frames
xwd -root -silent -display "$display" > "$shots/screen.xwd"
geometry=$(xwininfo -display "$display" -name Talefold)
kill "$gpid"; wait "$gpid" 2>/dev/null || true; gpid=""

# The whole window shows the page: its top and its bottom half each hold the title picture's many colours.
wx=$(sed -n 's/.*Absolute upper-left X: *//p' <<<"$geometry"); wy=$(sed -n 's/.*Absolute upper-left Y: *//p' <<<"$geometry")
ww=$(sed -n 's/.*Width: *//p' <<<"$geometry"); wh=$(sed -n 's/.*Height: *//p' <<<"$geometry")
[[ -n "$ww" && "$ww" -gt 100 && "$wh" -gt 100 ]] || fail "no game window on the X screen"
xwdtopnm "$shots/screen.xwd" 2>/dev/null > "$shots/screen.ppm"
colours=0
for half in 0 1; do
    n=$(pnmcut -left "$wx" -top $(( wy + half * wh / 2 )) -width "$ww" -height $(( wh / 2 )) "$shots/screen.ppm" | ppmhist -noheader | wc -l)
    [[ "$n" -gt 50 ]] || fail "half $half of the game window shows $n colours: the first page is not on the X screen"
    colours=$(( colours + n ))
done
[[ -f "$prefs" ]] || fail "no preferences file in the XDG data folder"
grep -q '"MAX_CHAPTER"' "$prefs" && grep -q '"CURIDX"' "$prefs" || fail "the preferences file lacks its line or unlocked chapter: $(cat "$prefs")"
[[ "$(stat -c %U "$prefs")" == "$player" && "$(stat -c %a "$log")" == 600 ]] || fail "the files are not the player's own"
[[ "$(listing)" == "$before" ]] || fail "the install folder changed"
echo "publish test: first page on the X screen ($colours colours), $(grep -o 'First frame presented [0-9]* ms' "$log" | head -n1), progress in $prefs, install folder untouched"

# The author tools as a .NET tool, installed from the packed folder.
tools=$(mktemp -d /tmp/talefold-tool-XXXXXX)
dotnet pack src/Talefold.Cli -c Release -o "$tools/pack" -nologo -v q -clp:NoSummary
dotnet tool install --tool-path "$tools/bin" --add-source "$tools/pack" talefold >/dev/null
[[ "$("$tools/bin/talefold" --version)" == "$version" ]] || fail "the installed talefold does not say $version"
"$tools/bin/talefold" lint --content content || fail "the installed talefold's lint failed"
rm -rf "$tools"
echo "publish test: talefold installs as a .NET tool and lints"
