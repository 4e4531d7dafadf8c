#!/usr/bin/env bash
# Publishes the Windows build and runs it under Wine against a virtual display, with write-xor-execute left on:
# the game must reach the home screen and stay up, and the lab must play a headless match to full time.
# Usage: tools/windows/run-under-wine.sh [--shots DIR]   (DIR gets pictures of the home screen and of a match)
set -euo pipefail
cd "$(dirname "$0")/../.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

shots=""
if [[ ${1:-} == --shots ]]; then shots=$(realpath -m "$2"); mkdir -p "$shots"; fi

fail() {
  echo "Under Wine: $*" >&2
  exit 1
}

command -v wine >/dev/null || fail "wine is not installed"
command -v xvfb-run >/dev/null || fail "xvfb-run is not installed"

out=artifacts/wine
rm -rf "$out/game" "$out/lab" "$out/data"
mkdir -p "$out"
echo "Publishing win-x64"
dotnet publish src/Brevand.Desktop -c Release -r win-x64 --self-contained -o "$out/game" --verbosity quiet >/dev/null \
  || fail "the game did not publish"
dotnet publish tools/Brevand.Lab -c Release -r win-x64 --self-contained -o "$out/lab" --verbosity quiet >/dev/null \
  || fail "the lab did not publish"

# A double click must not open a console beside the game: the executable's subsystem is the windowed one (2).
subsystem=$(python3 -c 'import struct, sys
data = open(sys.argv[1], "rb").read(); pe = struct.unpack_from("<I", data, 0x3C)[0]
print(struct.unpack_from("<H", data, pe + 0x5C)[0])' "$out/game/Brevand.Desktop.exe")
((subsystem == 2)) || fail "Brevand.Desktop.exe is a console program (subsystem $subsystem)"

# Write-xor-execute is the runtime's default; whatever the caller's setting, it stays on.
unset DOTNET_EnableWriteXorExecute
# A prefix of its own, outside the work tree (it links to the whole file system), so that no other run shares its server.
WINEPREFIX=$(mktemp -d "${TMPDIR:-/tmp}/brevand-wine.XXXXXX")
export WINEPREFIX WINEDEBUG=-all
trap 'wineserver -k 2>/dev/null; rm -rf "$WINEPREFIX"' EXIT
# The debugger would wait for ever over a crash; the web and .NET add-ons that a new prefix offers are not wanted.
export WINEDLLOVERRIDES="winedbg.exe=d;mshtml="
echo "Making a Wine prefix"
WINEDLLOVERRIDES="$WINEDLLOVERRIDES;mscoree=" wineboot -i >/dev/null 2>&1 || fail "wineboot could not make a prefix"
wineserver -w

help=$(wine "$out/game/Brevand.Desktop.exe" --help 2>&1) || fail "--help failed: $help"
[[ $help == *Usage:* ]] || fail "--help did not reach the console: $help"

# Long enough past the home screen for a crash in the finaliser of emitted code, which came about 4 s after the start.
export STAY_SECONDS=8 SHOTS="$shots" OUT="$PWD/$out"
echo "Starting the game"
xvfb-run -a -s '-screen 0 1280x720x24' bash -c '
  # In a shell of its own, so that its end at the stop below is not reported as a kill.
  (wine "$OUT/game/Brevand.Desktop.exe" --verbose --data-dir "$OUT/data" >"$OUT/game.log" 2>&1; true) 2>/dev/null &
  game=$!
  for _ in $(seq 120); do
    grep -q "=> HomeScreen" "$OUT/game.log" && break
    kill -0 $game 2>/dev/null || break
    sleep 0.5
  done
  grep -q "=> HomeScreen" "$OUT/game.log" || { echo "the home screen was never shown"; exit 1; }
  sleep "$STAY_SECONDS"
  kill -0 $game 2>/dev/null || { echo "the game died after the home screen"; exit 1; }
  if [[ -n $SHOTS ]]; then
    import -window root "$SHOTS/wine-home.png"
    # The advertisement that opens after ten seconds is let go, then Enter goes through the menus to a kick-off.
    sleep 4; xdotool key space; sleep 1
    for _ in 1 2 3 4; do xdotool key Return; sleep 2; done
    sleep 30
    import -window root "$SHOTS/wine-match.png"
  fi
  kill -0 $game 2>/dev/null || { echo "the game died"; exit 1; }
  wineserver -k
  wait $game || true
' || fail "$(tail -n 20 "$out/game.log" | grep -v ALSA)"
grep -q "Fatal error" "$out/game.log" && fail "$(grep -A5 "Fatal error" "$out/game.log")"
echo "The game reached the home screen and stayed up"

echo "Playing a headless match in the lab"
result=$(wine "$out/lab/Brevand.Lab.exe" matches --count 1 --seed 1 2>"$out/lab.log") || fail "the lab failed: $(tail -n 20 "$out/lab.log")"
[[ $result == *'"finished":true'* && $result == *'"errors":0'* ]] || fail "the match did not finish cleanly: $result"
echo "The lab played a match to full time: $result"
