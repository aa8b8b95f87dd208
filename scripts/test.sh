#!/usr/bin/env bash
# Builds everything and runs all tests side by side: the engine tests, the window tests (in a virtual display)
# and the game tests split over several processes (FISHSHORE_TEST_SHARD), each process with its own temporary
# and data folders. Every run's output is printed whole once it ends; any failure fails the command.
# FISHSHORE_TEST_SHARDS sets how many processes share the game tests (default 8).
set -euo pipefail
cd "$(dirname "$0")/.."
shards=${FISHSHORE_TEST_SHARDS:-8}
if ! [[ $shards =~ ^[1-9][0-9]*$ ]]; then
  echo "FISHSHORE_TEST_SHARDS must be a whole number of at least 1, not '$shards'" >&2
  exit 2
fi
bash scripts/deps.sh --tests
dotnet build FishShore.sln -c Release

work=$(mktemp -d)
# Some tests run the game as another user (nobody) on folders below here, so it must be able to pass through.
chmod 755 "$work"
xvfb=
stop() {
  if [[ -n $xvfb ]]; then kill "$xvfb" 2>/dev/null || true; fi
  rm -rf "$work"
}
trap stop EXIT

# The window tests' virtual display: Xvfb takes a free display number itself (-displayfd), so runs that start
# side by side on one machine never race for the same number.
Xvfb -displayfd 1 -screen 0 1280x720x24 -nolisten tcp >"$work/display" 2>"$work/xvfb.log" &
xvfb=$!
for _ in $(seq 100); do
  [[ -s $work/display ]] && break
  kill -0 "$xvfb" 2>/dev/null || break
  sleep 0.1
done
if [[ ! -s $work/display ]]; then
  cat "$work/xvfb.log" >&2
  echo "the virtual display did not start" >&2
  exit 1
fi
display=:$(cat "$work/display")

names=() pids=()
# run NAME COMMAND...: starts COMMAND in the background with its own TMPDIR and XDG_DATA_HOME.
run() {
  local name=$1; shift
  mkdir -p "$work/$name/tmp" "$work/$name/data"
  TMPDIR="$work/$name/tmp" XDG_DATA_HOME="$work/$name/data" "$@" >"$work/$name.log" 2>&1 &
  names+=("$name") pids+=($!)
}

# --blame names the test that was running if a test process dies.
test_args=(-c Release --no-build --blame --results-directory "$work/results")
run window env DISPLAY="$display" dotnet test tests/Window.Tests "${test_args[@]}"
run engine dotnet test tests/Engine.Tests "${test_args[@]}"
for ((k = 1; k <= shards; k++)); do
  run "game-$k" env FISHSHORE_TEST_SHARD="$k/$shards" dotnet test tests/Game.Tests "${test_args[@]}"
done

failed=()
for i in "${!names[@]}"; do
  wait "${pids[$i]}" || failed+=("${names[$i]}")
done
# Runs that passed print first, so a failure's output ends the log, followed by a summary of each failed test.
for name in "${names[@]}"; do
  [[ " ${failed[*]} " == *" $name "* ]] && continue
  echo "==== $name"
  cat "$work/$name.log"
done
for name in "${failed[@]}"; do
  echo "==== $name (failed)"
  cat "$work/$name.log"
done
if (( ${#failed[@]} > 0 )); then
  for name in "${failed[@]}"; do
    echo "==== failed in $name:"
    grep -E -A4 '^ +Failed |The active test run was aborted|Test host process crashed' "$work/$name.log" | cut -c1-300 || true
  done
  echo "FAILED: ${failed[*]}" >&2
  exit 1
fi
echo "all test runs passed: ${names[*]}"
