#!/usr/bin/env bash
# Installs what is missing, then checks the formatting and runs every test, those in a real window included.
# Arguments go to `dotnet test`, as in: ./test.sh --filter RealWindow
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
source "$root/scripts/postgres.sh"
cd "$root"

need_dotnet
need_packages "${play_packages[@]}" "${window_test_packages[@]}" postgresql
need_fonts

dotnet build --configuration Release
dotnet format --verify-no-changes --no-restore
start_postgres
dotnet test tests/Octile.Tests --configuration Release --no-build "$@"
