#!/usr/bin/env bash
# Runs every test, those in a real window included, the tour, whose chapters count as tests, and a short soak.
# The reports and the tour's pictures are left in artifacts/test-results.
set -o pipefail
cd "$(dirname "$0")" || exit
source tools/packages.sh

results=artifacts/test-results
passed=0
failed=0

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

# Each run gets a virtual display of its own, so that no window takes another's keyboard, or the developer's.
on_display() {
  if [ "$(uname)" = Linux ]; then
    env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-num "$1" --server-args "-screen 0 1920x1080x24 -noreset" "${@:2}"
  else
    "${@:2}"
  fi
}

# Adds up one run. One that ended badly without naming a failure, as a crash does, counts as one failure.
tally() {
  local status=$1 good=$2 bad=$3
  passed=$((passed + good))
  failed=$((failed + (status != 0 && bad == 0 ? 1 : bad)))
}

count_tests() { cat "$results"/*.trx 2>/dev/null | grep -c "<UnitTestResult .*outcome=\"$1\""; }
count_lines() { grep -c "^$1 " "$results/$2.log"; }

if ! { require_dotnet && require_packages "${window_packages[@]}" xvfb xauth &&
  dotnet build --configuration Release --nologo --verbosity quiet; }; then
  failed=1
  finish
fi
rm -rf "$results"
mkdir -p "$results"

on_display 200 dotnet artifacts/bin/Playtest/release/Playtest.dll tour "$results/tour" >"$results/tour.log" 2>&1 &
tour=$!
dotnet artifacts/bin/Playtest/release/Playtest.dll soak 2 10 >"$results/soak.log" 2>&1 &
soak=$!

on_display 100 dotnet test --configuration Release --no-build --nologo --logger trx --results-directory "$results"
tally $? "$(count_tests Passed)" "$(count_tests Failed)"

for play in tour soak; do
  wait "${!play}"
  tally $? "$(count_lines passed $play)" "$(count_lines failed $play)"
  cat "$results/$play.log"
done
finish
