#!/usr/bin/env bash
# Builds the game with its content and opens its window. Options after the script go to the game.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/deps.sh
exec dotnet run --project src/Desktop -c Release -- "$@"
