#!/usr/bin/env bash
# Builds the packages that players download, into artifacts/packages: zarvik-VERSION-win-x64.zip and zarvik-VERSION-linux-x64.tar.gz.
# Each holds the runtime, so neither needs .NET on the player's computer.
# Each comes in the form that starts sooner, as bench/packages.sh measures it: one file on Linux, and a folder on Windows, whose single
# file does not start under Wine. --form single-file or --form folder builds both in one form; --out DIR puts them elsewhere.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/system-packages.sh

linux_form=single-file windows_form=folder out=artifacts/packages
while (($#)); do
  case $1 in
    --form) linux_form=${2:?--form needs folder or single-file} windows_form=$2 ;;
    --out) out=${2:?--out needs a folder} ;;
    *) echo "package.sh: unknown option $1" >&2; exit 2 ;;
  esac
  shift 2
done
[[ $linux_form == folder || $linux_form == single-file ]] || { echo "package.sh: --form must be folder or single-file" >&2; exit 2; }
install_packages zip

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
mkdir -p "$out"

# Publishes one platform's build in one form into the folder zarvik-VERSION-RID, with its readme and the font's licence.
publish() {
  local rid=$1 form=$2 readme=$3 folder="$out/zarvik-$version-$1"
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

echo "Packaging Ludo Zarvik $version"
publish win-x64 "$windows_form" README-windows.txt
publish linux-x64 "$linux_form" README-linux.txt
(cd "$out" && rm -f "zarvik-$version-win-x64.zip" && zip -qr "zarvik-$version-win-x64.zip" "zarvik-$version-win-x64")
tar -czf "$out/zarvik-$version-linux-x64.tar.gz" -C "$out" "zarvik-$version-linux-x64"
ls -l "$out"/zarvik-"$version"-*.{zip,tar.gz}
