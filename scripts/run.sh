#!/usr/bin/env bash
# Builds the game with its content and opens its window. Options after the script go to the game.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/deps.sh
# Keep freed C heap memory instead of handing it back to the OS: the GL driver would fault it in again every frame.
export GLIBC_TUNABLES="${GLIBC_TUNABLES:+$GLIBC_TUNABLES:}glibc.malloc.trim_threshold=268435456:glibc.malloc.mmap_threshold=33554432"
exec dotnet run --project src/Desktop -c Release -- "$@"
