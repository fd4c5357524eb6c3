#!/usr/bin/env bash
# Builds the game for players who have no .NET: each build carries the runtime, the native libraries and the licences.
# usage: package.sh DIR [TARGET...]   targets: linux-x64 win-x64 osx-x64 osx-arm64, all of them by default
# Writes DIR/Kablooey-TARGET.tar.gz, or DIR/Kablooey-win-x64.zip, each holding one folder of that name with the executable
# (Kablooey, or Kablooey.exe) and Licences/ in it. The project's own bin/ and obj/ are left as they were.
set -euo pipefail
(($#)) || { echo "usage: $0 DIR [TARGET...]" >&2; exit 2; }
mkdir -p "$1"
out=$(cd "$1" && pwd)
shift
(($#)) || set -- linux-x64 win-x64 osx-x64 osx-arm64
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 MSBUILDDISABLENODEREUSE=1

command -v zip >/dev/null || { echo "package.sh needs zip (Debian's zip)" >&2; exit 1; }
packages=${NUGET_PACKAGES:-$(dotnet nuget locals global-packages --list | sed 's/^global-packages: *//')}
texts=$PWD/scripts/licences
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# The package of OpenAL Soft holds only the notice of its BSD portions; the library itself is under the LGPL.
declare -A also_under=([monogame.library.openal]=LGPL-2.0)

nuspec_field() { grep -oP "<$1( [^>]*)?>\K[^<]+" "$2" | head -n 1 || true; }

# Licences/NAME/ gets each library's own licence files, or else the standard text of the licence that its package names.
gather_licences() {
  local folder=$1 path package nuspec id expression copyright notices
  for path in $(grep -oP '"path": "\K[^"]+' "$folder/Kablooey.Desktop.deps.json") \
    $(grep -oP '"runtimepack\.\K[^/"]+/[^"]+(?=": \{)' "$folder/Kablooey.Desktop.deps.json" | tr '[:upper:]' '[:lower:]'); do
    package=$packages/$path
    nuspec=$(echo "$package"/*.nuspec)
    id=$(nuspec_field id "$nuspec")
    mkdir -p "$folder/Licences/$id"
    find "$package" -maxdepth 1 -type f \( -iname 'licen[cs]e*' -o -iname 'third-party-notices*' -o -iname 'copying*' \) \
      -exec cp {} "$folder/Licences/$id/" \;
    [[ -z ${also_under[${path%/*}]:-} ]] || cp "$texts/${also_under[${path%/*}]}.txt" "$folder/Licences/$id/"
    [[ -z $(ls -A "$folder/Licences/$id") ]] || continue
    expression=$(nuspec_field 'license type="expression"' "$nuspec")
    [[ -f $texts/$expression.txt ]] || { echo "no licence text for $id, whose package says '$expression'" >&2; return 1; }
    copyright=$(nuspec_field copyright "$nuspec")
    notices=${copyright:-"Copyright (c) $(nuspec_field authors "$nuspec")"}
    printf '%s %s, %s\n\n%s\n\n' "$id" "${path#*/}" "$expression" "$notices" | cat - "$texts/$expression.txt" >"$folder/Licences/$id/LICENSE.txt"
  done
}

# The libraries that the game loads by name, for each system.
native_libraries() {
  case $1 in
    win-*) echo SDL2.dll openal.dll libSkiaSharp.dll ;;
    osx-*) echo libSDL2-2.0.0.dylib libopenal.dylib libSkiaSharp.dylib ;;
    *) echo libSDL2-2.0.so.0 libopenal.so libSkiaSharp.so ;;
  esac
}

for target; do
  name=Kablooey-$target
  folder=$work/$name
  echo "== $name"
  dotnet publish src/Kablooey.Desktop -c Release -r "$target" --self-contained -v quiet -p:UseSharedCompilation=false \
    --artifacts-path "$work/artifacts" -o "$folder"
  for library in $(native_libraries "$target"); do
    [[ -f $folder/$library ]] || { echo "$name lacks $library" >&2; exit 1; }
  done
  executable=Kablooey.Desktop
  [[ $target != win-* ]] || executable+=.exe
  mv "$folder/$executable" "$folder/${executable/.Desktop/}"
  # The native libraries' debugging symbols are most of the download, and no player needs them.
  rm -f "$folder"/lib*.pdb
  gather_licences "$folder"

  rm -f "$out/$name".*
  if [[ $target == win-* ]]; then
    (cd "$work" && zip -qrX "$out/$name.zip" "$name")
  else
    tar -C "$work" --sort=name --owner=0 --group=0 --numeric-owner -czf "$out/$name.tar.gz" "$name"
  fi
done
ls -l "$out"
