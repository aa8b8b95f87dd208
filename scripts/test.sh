#!/usr/bin/env bash
# Builds everything and runs all tests; window tests run in a virtual display.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/deps.sh --tests
dotnet build FishShore.sln -c Release
# One test assembly at a time: the window tests and the game tests both step worlds hard, and share the CPU badly.
xvfb-run -a -s "-screen 0 1280x720x24" dotnet test FishShore.sln -c Release --no-build -m:1
