#!/usr/bin/env bash
# Builds the game and starts it.
set -eu
cd "$(dirname "$0")"
source scripts/setup.sh

if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-}${SDL_VIDEO_DRIVER:-} ]]; then
    fail "Chatterpaws opens a window, and there is no display here (DISPLAY is not set)."
fi
need_build_tools
need_packages "${GAME_PACKAGES[@]}"

dotnet build src/desktop --configuration Release --verbosity quiet
exec dotnet artifacts/bin/Chatterpaws.Desktop/release/Chatterpaws.dll
