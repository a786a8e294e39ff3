#!/usr/bin/env bash
# Builds the game when needed and starts it. ./run.sh --help lists the options.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)

(
  cd "$root"
  source scripts/common.sh
  need_packages "${WINDOW_PACKAGES[@]}"
  build_game
)
exec dotnet "$root/artifacts/game/Pennon.Desktop.dll" "$@"
