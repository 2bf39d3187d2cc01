#!/usr/bin/env bash
# Installs what is missing, checks the formatting and runs every test. Options go to the test runner.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

install_packages "${runtime_packages[@]}" xvfb xdotool
dotnet format whitespace --folder --verify-no-changes --exclude '**/obj' '**/bin'
scripts/publish.sh
dotnet build -c Release --verbosity quiet
dotnet test --project tests -c Release --no-build "$@"
