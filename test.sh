#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test, those that open a real window included.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

step() { printf '\n== %s\n' "$1"; }

step "Packages"
scripts/install-packages.sh test
dotnet tool restore

step "Formatting"
dotnet csharpier check .

step "Build"
dotnet build --configuration Release --disable-build-servers

step "Tests"
dotnet test --configuration Release --no-build --filter 'Category!=System'

# On their own, so that they have the machine to themselves.
step "Tests on the real system: window, input and keyring"
dotnet test tests/Vaskara.Desktop.Tests --configuration Release --no-build --filter 'Category=System'
