#!/usr/bin/env bash
# Starts the app. Extra arguments go to the app (try --help).
set -euo pipefail
cd "$(dirname "$0")"
# The build's output matters only when it fails: then it is shown and the app does not start.
if ! build_log=$(dotnet build desktop/Desktop.csproj -c Release -v quiet -nologo 2>&1); then
  printf '%s\n' "$build_log" >&2
  echo "run.sh: the build failed (see above); the app was not started" >&2
  exit 1
fi
app=(dotnet desktop/bin/Release/net10.0/velmo-globe.dll "$@")
# Help and headless runs draw nothing, so they need no display.
for arg in "$@"; do
  case $arg in
    --help | -h | --headless) exec "${app[@]}" ;;
  esac
done
exec scripts/with-display.sh "${app[@]}"
