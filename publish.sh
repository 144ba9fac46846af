#!/usr/bin/env bash
# Builds the game for players who have no .NET, into artifacts/dist: a folder and an archive for each system.
# Arguments choose the systems, as in: ./publish.sh linux-x64
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
cd "$root"

need_dotnet
need_packages "${play_packages[@]}" zip
need_fonts

(($#)) || set -- linux-x64 win-x64 osx-arm64 osx-x64
version=$(dotnet msbuild src/Octile.Desktop -getProperty:Version)
packaging=src/Octile.Desktop/Packaging
nuget_cache=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')

# Lists every library in a build with its terms, and copies the licence files of the libraries and the fonts.
collect_licences() {
  local dependencies=$1 target=$2 package file
  mkdir -p "$target"
  cp .fonts/*.LICENSE.txt "$target"
  sed -nE 's|^    "(runtimepack\.)?([^"]+/[0-9][^"]*)": \{.*|\2|p' "$dependencies" | while read -r package; do
    local source=$nuget_cache/$(tr '[:upper:]' '[:lower:]' <<<"$package")
    [[ -d $source ]] || continue
    echo "$package"
    sed -nE 's/^ *<(authors|copyright|license|licenseUrl)( [^>]*)?>([^<]*)<.*/  \1: \3/p' "$source"/*.nuspec
    for file in "$source"/{LICENSE,THIRD-PARTY}*; do
      [[ ! -f $file ]] || install -m 644 "$file" "$target/${package%/*}.${file##*/}"
    done
  done >"$target/libraries.txt"
}

for system in "$@"; do
  [[ $system =~ ^(linux|win|osx)-[a-z0-9]+$ ]] || { say "$system is not a system such as linux-x64."; exit 1; }
  name=octile-$version-$system
  folder=artifacts/dist/$name
  program=$folder
  [[ $system != osx-* ]] || program=$folder/Octile.app/Contents/MacOS
  rm -rf "$folder" "$folder".{zip,tar.gz}

  say "Publishing $name"
  dotnet publish src/Octile.Desktop --runtime "$system" --self-contained --output "$program" --verbosity quiet \
    -p:PublishReadyToRun=true
  rm -f "$program"/{libSkiaSharp,libHarfBuzzSharp}.pdb
  collect_licences "$program/octile.deps.json" "$folder/licences"

  case $system in
    linux-*)
      cp "$packaging/octile.svg" "$folder"
      ;;
    osx-*)
      mkdir "$program/../Resources"
      cp "$packaging/octile.icns" "$program/../Resources"
      sed "s/@VERSION@/$version/" "$packaging/Info.plist" >"$program/../Info.plist"
      ;;
  esac

  if [[ $system == win-* ]]; then
    (cd artifacts/dist && zip -qr "$name.zip" "$name")
  else
    tar -czf "$folder.tar.gz" -C artifacts/dist "$name"
  fi
done

ls -d artifacts/dist/*
