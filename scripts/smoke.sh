#!/usr/bin/env bash
# Plays the real program for a moment on a virtual display, with real key presses, and checks what it draws and stores.
# Every step waits for its outcome instead of for a set time, so a busy machine only makes it slower.
# Screenshots and logs are left in artifacts/smoke. Needs Xvfb, xdotool and ImageMagick.
set -euo pipefail
cd "$(dirname "$0")/.."

readonly program=artifacts/bin/Driftwake/release/Driftwake.dll
readonly out=artifacts/smoke
readonly patience=60

fail() {
    echo "smoke: FAILED: $1" >&2
    cat "$out"/{stdout,stderr} >&2 || true
    exit 1
}

# expect DESCRIPTION COMMAND...: repeats the command until it succeeds.
expect() {
    local description=$1 deadline=$((SECONDS + patience))
    shift
    until "$@"; do
        [[ -z ${game:-} ]] || kill -0 "$game" 2>/dev/null || fail "the game ended before: $description"
        ((SECONDS < deadline)) || fail "$description"
        sleep 0.1
    done
    echo "smoke: $description"
}

capture() { import -silent -window root "$out/$1.png"; }

# count SHOT GEOMETRY CONDITION: the pixels of that part of a screenshot whose r, g and b meet the condition.
count() { convert "$out/$1.png" -crop "$2" +repage -fx "$3" -format '%[fx:round(mean * w * h)]' info:; }

# The pixels that change noticeably within a third of a second.
motion() {
    capture earlier
    sleep 0.3
    capture "$1"
    convert "$out/earlier.png" "$out/$1.png" -compose difference -composite -colorspace gray -threshold 8% \
        -format '%[fx:round(mean * w * h)]' info:
}

readonly cyan='b > 0.7 && g > 0.55 && r < 0.6'
readonly gold='r > 0.9 && g > 0.7 && b < 0.4'
readonly panel='b > 0.1 && b < 0.2 && g < 0.1 && r < 0.07'

title_shows() { (($(motion title) > 500 && $(count title 800x300+240+60 "$cyan") > 300)); }
panel_shows() { capture "$1" && (($(count "$1" 400x300+440+210 "$panel") > 60000)); }
is_stored() { grep -qs "\"$1\": 1" "$out/data/settings.json"; }
hud_shows() { capture play && (($(count play 220x110+10+10 "$gold") > 100)); }
ship_shows() { capture play && (($(count play 80x80+600+320 "$cyan") > 30)); }
shots_fly_up() { capture firing && (($(count firing 40x260+620+60 "$cyan") > 20)); }
view_moves() { (($(motion flying) > 5000)); }
view_is_still() { (($(motion paused) == 0)); }
has_ended() { ! kill -0 "$1" 2>/dev/null; }

dotnet build src/desktop --configuration Release --verbosity quiet --nologo
rm -rf "$out"
mkdir -p "$out"
trap 'kill $(jobs -p) 2>/dev/null || true' EXIT

Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp -noreset 3>"$out/display" 2>"$out/xvfb.log" &
expect "the display is up" test -s "$out/display"
DISPLAY=:$(<"$out/display")
export DISPLAY SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$out/sound.raw

dotnet "$program" --data-dir "$out/data" --seed 1 --verbose >"$out/stdout" 2>"$out/stderr" &
game=$!

expect "the loader gives way to the title screen" title_shows
xdotool search --onlyvisible --name '^Driftwake$' windowfocus --sync

xdotool key Return
expect "Enter opens the tutorial" panel_shows tutorial
xdotool key Return
expect "Enter leaves the tutorial, and that is stored" is_stored tutorialDone
expect "the HUD is drawn" hud_shows
expect "the ship is drawn" ship_shows

xdotool keydown j
expect "J fires" shots_fly_up
xdotool keyup j keydown Right
expect "the ship flies" view_moves

xdotool keyup Right key Escape
expect "Esc opens the options" panel_shows paused
expect "the game is paused" view_is_still

ending=$game
game=
kill -TERM "$ending"
expect "SIGTERM ends the game" has_ended "$ending"
wait "$ending" || fail "the exit code was $?"

tail -n 1 "$out/stdout" | grep '^frames: ' || fail "the frame times are missing"
! grep -E '^(warn|fail):' "$out/stderr" || fail "the game complained"
(($(tr -d '\0' <"$out/sound.raw" | wc -c) > 10000)) || fail "the game made no sound"
echo "smoke: passed"
