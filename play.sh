#!/usr/bin/env bash
# Installs what is missing, builds the game if anything has changed, and starts it. See ./play.sh --help.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

need_dotnet
need_packages "${play_packages[@]}"
need_fonts || say "The fonts could not be fetched; the system's will be used."

game=$root/artifacts/bin/Octile.Desktop/release/octile.dll
built=$root/artifacts/play.stamp
sources=("$root"/{src,content,tools/Octile.ContentBuild,.fonts/} "$root"/*.props)
if [[ ! -f $game || ! -f $built || -n $(find "${sources[@]}" -newer "$built" -print -quit 2>/dev/null) ]]; then
  say "Building Octile"
  mkdir -p "$root/artifacts"
  touch "$built.next"
  dotnet build "$root/src/Octile.Desktop" --configuration Release --verbosity quiet >&2
  mv "$built.next" "$built"
fi

exec dotnet "$game" "$@"
