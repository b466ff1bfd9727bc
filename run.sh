#!/usr/bin/env bash
# Builds the game in Release and starts it. See ./run.sh --help for the options.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/packages.sh"

opens_window=true
for option in "$@"; do
  case $option in --help | -h | '-?' | --version | --serve) opens_window=false ;; esac
done

require_dotnet
if $opens_window && [ "$(uname)" = Linux ]; then
  if [ -z "$DISPLAY$WAYLAND_DISPLAY" ]; then
    echo "There is no display. To play on a virtual one (packages xvfb and xauth): xvfb-run -a -s '-screen 0 1920x1080x24' $0 $*" >&2
    exit 1
  fi
  require_packages "${window_packages[@]}"
fi

if [ -t 2 ]; then echo "Building…" >&2; fi
if ! output=$(dotnet build "$root/src/TerraceWilds" --configuration Release --nologo --verbosity quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/TerraceWilds/release/TerraceWilds.dll" "$@"
