#!/usr/bin/env bash
# Checks the formatting, runs the tests, plays every tour and drives the real window.
# The tours leave their pictures in artifacts/tours.
set -eu
cd "$(dirname "$0")"
source scripts/setup.sh

need_build_tools
need_packages "${GAME_PACKAGES[@]}" xvfb xdotool

dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet restore --locked-mode --verbosity quiet
dotnet build --configuration Release --no-restore --verbosity quiet

playtest=artifacts/bin/Chatterpaws.Playtest/release/playtest.dll
dotnet "$playtest" tour all --out artifacts/tours &
tours=$!
trap 'kill $tours 2>/dev/null || true' EXIT
dotnet test --configuration Release --no-build
wait $tours
# Two game days of the survival autoplayer, saving and loading each; the whole evening is `playtest evening`.
dotnet "$playtest" evening --days 2

scripts/check-window.sh
scripts/check-voice.sh
echo "All checks passed."
