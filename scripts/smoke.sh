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

white_pixels() { convert "$@" -format '%[fx:round(mean * w * h)]' info:; }

# count SHOT GEOMETRY COLOUR TOLERANCE: the pixels of about that colour in a part of a screenshot.
count() { white_pixels "$out/$1.png" -crop "$2" +repage -fuzz "$4" -fill black +opaque "$3" -fuzz 0 -fill white +opaque black; }

# motion SHOT: the pixels that change within a third of a second.
motion() {
    capture earlier
    sleep 0.3
    capture "$1"
    white_pixels "$out/earlier.png" "$out/$1.png" -compose difference -composite -colorspace gray -threshold 1%
}

readonly main_button='#1D5F6B' panel='#0A1226' ship='#45E3FF' coin='#FFC83C' minigun='#FFF06A'

title_shows() { (($(motion title) > 500 && $(count title 400x300+440+360 $main_button 4%) > 5000)); }
panel_shows() { capture "$1" && (($(count "$1" 800x600+240+60 $panel 2%) > 250000)); }
is_stored() { grep -qs "\"$1\": 1" "$out/data/settings.json"; }
hud_shows() { capture play && (($(count play 220x110+10+10 $coin 10%) > 100)); }
ship_shows() { capture play && (($(count play 80x80+600+320 $ship 20%) > 30)); }
shots_fly_up() { capture firing && (($(count firing 30x200+625+120 $minigun 15%) > 20)); }
# Drifting rocks change far fewer pixels than a scrolling sky does.
sky_scrolls() { (($(motion flying) > 150000)); }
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
expect "the ship flies" sky_scrolls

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
