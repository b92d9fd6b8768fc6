#!/usr/bin/env bash
# Listens to the game: how well a child would understand each voice, and how loud each place plays.
# Any arguments go to the playtest's listen verb, e.g. "voices --voice Echo Cave" or "mixes --out /tmp/heard".
set -eu
cd "$(dirname "$0")/.."
source scripts/setup.sh
need_packages espeak-ng sox pocketsphinx pocketsphinx-en-us
need_build_tools
dotnet build tools/playtest --configuration Release --verbosity quiet
dotnet artifacts/bin/Chatterpaws.Playtest/release/playtest.dll listen "$@"
