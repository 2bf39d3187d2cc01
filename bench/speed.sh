#!/usr/bin/env bash
# Measures the published game beside an empty window under Xvfb, which draws in software. Run it on a quiet machine.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/system-packages.sh

install_packages "${runtime_packages[@]}" xvfb xdotool openbox
scripts/publish.sh
dotnet publish bench/EmptyWindow -c Release -o artifacts/empty --verbosity quiet
dotnet publish bench/Zarvik.Speed -c Release -o artifacts/speed --verbosity quiet
# Without a sound card the system's audio libraries complain at every launch.
artifacts/speed/Zarvik.Speed artifacts/app/zarvik artifacts/empty/EmptyWindow 2> >(grep -vE '^ALSA|pw.conf' >&2)
