#!/usr/bin/env bash
# Publishes artifacts/app/zarvik when the source has changed since it was last published.
set -euo pipefail
cd "$(dirname "$0")/.."

stamp=artifacts/app/.source
source_hash=$(find src ./*.props global.json -type f -not -path '*/bin/*' -not -path '*/obj/*' -print0 | sort -z | xargs -0 cksum | cksum)
[[ -f $stamp && $(<"$stamp") == "$source_hash" ]] && exit 0

echo "Publishing Ludo Zarvik"
dotnet publish src/Zarvik.Desktop -c Release -o artifacts/app --verbosity quiet
echo "$source_hash" >"$stamp"
