#!/usr/bin/env bash
# Installs what is missing, publishes when the source has changed and opens the game. Options go to zarvik.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"

install_packages "${runtime_packages[@]}"
"$root/scripts/publish.sh"
exec "$root/artifacts/app/zarvik" "$@"
