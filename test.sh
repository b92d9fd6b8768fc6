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
# The tours, the evening and the tests each play the game in processes of their own, so they run side by side.
dotnet "$playtest" tour all --out artifacts/tours &
running=($!)
trap 'kill "${running[@]}" 2>/dev/null || true' EXIT
# Two game days of the survival autoplayer, saving and loading each; the whole evening is `playtest evening`.
dotnet "$playtest" evening --days 2 &
running+=($!)
# A process runs one game at a time and the content tests play minutes of it, so their classes are shared out
# between processes: the first runs beside the other projects, the rest on their own.
shares=7
dotnet test --configuration Release --no-build -e CONTENT_TESTS_SHARE=1/$shares &
running+=($!)
for share in $(seq 2 $shares); do
    dotnet test --configuration Release --no-build --project tests/content -e CONTENT_TESTS_SHARE=$share/$shares &
    running+=($!)
done
failed=0
for each in "${running[@]}"; do
    wait "$each" || failed=1
done
running=()
((failed == 0))

scripts/check-window.sh
scripts/check-voice.sh
echo "All checks passed."
