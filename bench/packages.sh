#!/usr/bin/env bash
# Measures the packages side by side: the folder and the single-file form of each, the Windows build under Wine. Run it on a quiet machine.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/system-packages.sh

install_packages "${runtime_packages[@]}" xvfb wine wine64 zip
out=artifacts/bench-packages
for form in folder single-file; do
  scripts/package.sh --form "$form" --out "$out/$form" >/dev/null
done
dotnet publish bench/Zarvik.Speed -c Release -o artifacts/speed --verbosity quiet

# A prefix of the bench's own, outside the repository (its drive Z is the whole file system), and a Wine server that stays up.
WINEPREFIX=$(mktemp -d /tmp/zarvik-bench-wine-XXXXXX)
export WINEPREFIX WINEDEBUG=-all
trap 'wineserver -k || true; rm -rf "$WINEPREFIX"' EXIT
WINEDLLOVERRIDES=mscoree,mshtml= wineboot -i
wineserver -w
wineserver -p

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
# The single-file Windows build does not start under Wine 8: its runtime cannot map the system library out of the bundle.
builds=(
  "linux-folder=$out/folder/zarvik-$version-linux-x64/zarvik"
  "linux-single-file=$out/single-file/zarvik-$version-linux-x64/zarvik"
  "windows-folder=$out/folder/zarvik-$version-win-x64/zarvik.exe"
)
# Without a sound card the system's audio libraries complain at every launch.
artifacts/speed/Zarvik.Speed --packages "${builds[@]}" 2> >(grep -vE '^ALSA|pw.conf' >&2)
