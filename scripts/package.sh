#!/usr/bin/env bash
# Builds the packages that players download, into artifacts/packages: zarvik-VERSION-win-x64.zip and zarvik-VERSION-linux-x64.tar.gz.
# Each holds the runtime, so neither needs .NET on the player's computer.
# With --form single-file or --form folder (the default, which starts sooner) it builds that form only.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/system-packages.sh

form=folder
[[ ${1-} == --form ]] && form=${2:?--form needs folder or single-file}
[[ $form == folder || $form == single-file ]] || { echo "package.sh: --form must be folder or single-file" >&2; exit 2; }
install_packages zip

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
out=artifacts/packages
mkdir -p "$out"

# Publishes one platform's build into artifacts/packages/zarvik-VERSION-RID, with its readme and the font's licence.
publish() {
  local rid=$1 readme=$2 folder="$out/zarvik-$version-$1"
  rm -rf "$folder"
  # Each platform's build keeps its intermediate files apart, or one platform's precompiled code could end up in the other's package.
  local options=(-c Release -r "$rid" --self-contained -p:AppendRuntimeIdentifierToOutputPath=true -o "$folder" --verbosity quiet)
  [[ $form == single-file ]] && options+=(-p:PublishSingleFile=true)
  dotnet publish src/Zarvik.Desktop "${options[@]}"
  # The practice server runs inside the game; its own program and the debugging symbols are not shipped.
  rm -f "$folder"/Zarvik.Practice{,.exe,.deps.json,.runtimeconfig.json} "$folder"/*.pdb "$folder"/*.xml
  sed "s/VERSION/$version/g" "scripts/package/$readme" >"$folder/README.txt"
  cp src/Zarvik.Client/Ui/Fonts/OFL.txt "$folder/FONT-LICENCE.txt"
}

echo "Packaging Ludo Zarvik $version ($form)"
publish win-x64 README-windows.txt
publish linux-x64 README-linux.txt
(cd "$out" && rm -f "zarvik-$version-win-x64.zip" && zip -qr "zarvik-$version-win-x64.zip" "zarvik-$version-win-x64")
tar -czf "$out/zarvik-$version-linux-x64.tar.gz" -C "$out" "zarvik-$version-linux-x64"
ls -l "$out"/zarvik-"$version"-*.{zip,tar.gz}
