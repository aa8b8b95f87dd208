#!/usr/bin/env bash
# Builds the game with its content and opens its window. Options after the script go to the game.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/deps.sh
# Published ready to run: the game's code comes compiled ahead, so the start does not wait for the JIT.
dotnet publish src/Desktop -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true -o src/Desktop/bin/Release/play -v quiet --nologo
# Started as a process of its own (not exec'd), so the times it logs count from its own start.
dotnet src/Desktop/bin/Release/play/FishShore.dll "$@"
