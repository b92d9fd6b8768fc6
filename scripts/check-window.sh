#!/usr/bin/env bash
# Takes the real window from the start screen to the pet, resizes it and closes it.
set -eu
cd "$(dirname "$0")/.."
source scripts/setup.sh
source scripts/window.sh

status=0
SDL_VIDEO_DRIVER=dummy dotnet "$GAME" 2>"$log" || status=$?
[[ $status == 1 && $(wc -l <"$log") == 1 ]] || fail "Without OpenGL the game should say one line and exit with 1."

start_display
start_game
wait_for_log "Microphone Sheet"
allow_and_wait() {
    xdotool mousemove --window "$window" 376 595 click 1
    grep -q RECORD_AUDIO "$XDG_DATA_HOME/Chatterpaws/store.json"
}
wait_until "the permission to be stored" allow_and_wait
wait_for_log "Scene LoadingScene"
wait_for_log "Scene MainScene"

for size in "900 600" "330 700" "540 900"; do
    xdotool windowsize --sync "$window" $size
    sleep 0.5
done
close_game

# A yes is remembered.
start_game
wait_for_log "Scene MainScene"
close_game
echo "window: done"
