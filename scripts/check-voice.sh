#!/usr/bin/env bash
# Speaks two phrases to the real game through a real sound server, and checks what the pet says back.
set -eu
cd "$(dirname "$0")/.."
source scripts/setup.sh
need_packages "${GAME_PACKAGES[@]}" xvfb xdotool pulseaudio pulseaudio-utils libasound2-plugins espeak-ng sox
need_build_tools
[[ -n ${GAME:-} ]] || dotnet build src/desktop --configuration Release --verbosity quiet
source scripts/window.sh

# A server of its own with two silent sinks: the game plays into one and records from the other, both through ALSA.
start_sound_server() {
    export PULSE_SERVER=unix:$scratch/sound-server ALSA_CONFIG_PATH=$scratch/alsa.conf SDL_AUDIO_DRIVER=alsa
    export PULSE_SINK=speaker PULSE_SOURCE=room.monitor
    echo 'pcm.default { type pulse }' >"$ALSA_CONFIG_PATH"
    HOME=$scratch XDG_RUNTIME_DIR=$scratch pulseaudio -n --exit-idle-time=-1 --use-pid-file=false \
        --load="module-native-protocol-unix socket=$scratch/sound-server auth-anonymous=1" \
        --load="module-null-sink sink_name=speaker rate=48000 norewinds=1" \
        --load="module-null-sink sink_name=room rate=48000 norewinds=1" >/dev/null 2>&1 &
    started+=($!)
    wait_until "the sound server" pactl get-sink-volume room
}

# measure FILE LABEL: a figure of what lies between the first sound and the last, in the band that the game records.
measure() {
    sox "$1" -n sinc 100-3500 norm silence 1 0.01 3% reverse silence 1 0.01 3% stat 2>&1 |
        awk -v label="$2" '$1 == label { print $NF }'
}

# Twice over, or cut short, the answer would not be as long as the phrase.
check_phrase() {
    local said=$scratch/said.wav heard=$scratch/heard.wav
    espeak-ng -s 150 -w "$said" "$1"
    timeout -s INT 11 parec --device=speaker.monitor --latency-msec=50 --channels=1 --file-format=wav "$heard" &
    local recorder=$!
    paplay --device=room "$said"
    wait "$recorder" || true

    awk -v phrase="$1" -v said="$(measure "$said" Length)" -v heard="$(measure "$heard" Length)" \
        -v low="$(measure "$said" Rough)" -v high="$(measure "$heard" Rough)" 'BEGIN {
            printf "\"%s\": %.2f s came back as %.2f s, %.2f times as high\n", phrase, said, heard, high / low
            exit !(heard > said * 0.9 && heard < said * 1.1 && high > low * 1.1)
        }' || fail "The pet should say it once, whole and higher. The game logged: $(cat "$log")"
}

start_display
start_sound_server
start_game
wait_for_log "Microphone Sheet"
allow() {
    xdotool windowfocus "$window" key Return
    grep -q RECORD_AUDIO "$XDG_DATA_HOME/Chatterpaws/store.json"
}
wait_until "the permission to be stored" allow
wait_for_log "Start Record"
sleep 1

check_phrase "Hello little fox, how are you today"
check_phrase "One banana, two bananas, and a melon"
close_game
echo "voice: done"
