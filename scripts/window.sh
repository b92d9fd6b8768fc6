# Sourced by the checks that drive the real executable, on a display and a data folder of their own.

GAME=${GAME:-artifacts/bin/Chatterpaws.Desktop/release/Chatterpaws.dll}
scratch=$(mktemp -d)
log=$scratch/game.log
started=()
trap 'kill "${started[@]}" 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

# wait_until WHAT COMMAND...
wait_until() {
    local what=$1 deadline=$((SECONDS + 60))
    shift
    until "$@" >/dev/null 2>&1; do
        ((SECONDS < deadline)) || fail "Gave up waiting for $what. The game logged: $(cat "$log" 2>/dev/null)"
        sleep 0.1
    done
}

wait_for_log() {
    wait_until "\"$1\" in the log" grep -qF "$1" "$log"
}

start_display() {
    Xvfb -displayfd 3 -screen 0 1600x1200x24 3>"$scratch/display" >/dev/null 2>&1 &
    started+=($!)
    wait_until "the display" test -s "$scratch/display"
    export DISPLAY=":$(cat "$scratch/display")" XDG_DATA_HOME=$scratch/data SDL_VIDEO_DRIVER=x11
}

# Sets $game to the process and $window to its window.
start_game() {
    dotnet "$GAME" 2>"$log" &
    game=$!
    started+=("$game")
    wait_until "the window" xdotool search --onlyvisible --name '^Chatterpaws$'
    window=$(xdotool search --onlyvisible --name '^Chatterpaws$')
}

# With no window manager there is no close button; the game takes this signal for one.
close_game() {
    kill -TERM "$game"
    wait "$game" || fail "The game did not close cleanly: $(cat "$log")"
    ! grep -E '^(fail|crit):' "$log" || fail "The game logged errors."
}
