#!/bin/sh
# Builds everything and runs the tests that need no display. Options go to 'dotnet test'.
set -e
export DOTNET_NOLOGO=1
cd "$(dirname "$0")"
dotnet build --configuration Release
exec dotnet test --configuration Release --no-build "$@"
