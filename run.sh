#!/bin/sh
# Builds the game if need be and starts it. Options go to the game: ./run.sh --help
set -e
root=$(dirname "$0")
log=$(DOTNET_NOLOGO=1 dotnet build "$root/src/Desktop" --configuration Release 2>&1) || { echo "$log" >&2; exit 1; }
exec dotnet "$root/src/Desktop/bin/Release/net10.0/Zelvoria.Desktop.dll" "$@"
