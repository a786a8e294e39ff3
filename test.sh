#!/usr/bin/env bash
# Checks the format, builds everything, checks the content and runs every test.
set -eo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

need_packages "${WINDOW_PACKAGES[@]}" "${VIRTUAL_SCREEN_PACKAGES[@]}"
dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet build -c Release -v quiet
./lab check

log=artifacts/test.log
status=0
dotnet test -c Release --no-build --no-ansi --no-progress 2>&1 | tee "$log" || status=$?

count() { sed -n "s/^ *$1: \([0-9]*\)$/\1/p" "$log" | tail -n 1; }
echo "$(count succeeded) passed, $(count failed) failed"
exit "$status"
