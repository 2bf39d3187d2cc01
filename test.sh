#!/usr/bin/env bash
# Installs what is missing, checks the formatting and runs every test. Options go to the test runner.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

install_packages "${runtime_packages[@]}" xvfb xdotool imagemagick wine wine64
command -v npm >/dev/null || install_packages nodejs npm
# No lock file: it would name the registry that it was made with.
npm install --prefix tests/Interop --no-package-lock --no-audit --no-fund --ignore-scripts --silent
dotnet format whitespace --folder --verify-no-changes --exclude '**/obj' '**/bin'
scripts/publish.sh
# The Windows package is tested under Wine.
scripts/package.sh
dotnet build -c Release --verbosity quiet
dotnet test --project tests -c Release --no-build "$@"
