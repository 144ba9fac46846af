#!/usr/bin/env bash
# Measures the game against every budget and prints the figures as Markdown, for docs/measurements.md:
# frames in a real window, the game's update and allocation, the fill search, and the published program's start,
# memory and cost while minimised. Arguments go to the last step, as in: ./bench.sh --minutes 120
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
cd "$root"

need_dotnet
need_packages "${play_packages[@]}" "${window_test_packages[@]}" zip
need_fonts

say "Building and publishing"
dotnet build --configuration Release --verbosity quiet >&2
./publish.sh linux-x64 >&2
tools=artifacts/bin/Octile.Tools/release/Octile.Tools.dll
published=(artifacts/dist/octile-*-linux-x64/octile)

echo "## The machine"
echo
echo "- $(nproc) cores: $(sed -n 's/^model name[[:space:]]*: //p' /proc/cpuinfo | head -n 1)"
echo "- $(free -g | awk '/^Mem:/ { print $2 }') GiB of memory, $(uname -sr), .NET $(dotnet --version)"
echo "- Software GL on a virtual display (Xvfb), $(date -u +%Y-%m-%d)"
echo
echo "## Frames"
echo
xvfb-run --auto-servernum --server-args="-screen 0 1000x1400x24" dotnet "$tools" frames
echo
echo "## Fill search"
echo
dotnet run --project tools/Octile.Benchmarks --configuration Release -- --filter '*' 2>&1 |
  sed -n '/^| *Method/,/^$/p'
echo
echo "## The published program"
echo
dotnet "$tools" program --program "${published[0]}" "$@"
