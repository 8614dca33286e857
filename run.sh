#!/usr/bin/env bash
# Starts the app. Extra arguments go to the app (try --help).
set -euo pipefail
cd "$(dirname "$0")"
dotnet build desktop/Desktop.csproj -c Release -v quiet -nologo >/dev/null
exec scripts/with-display.sh dotnet desktop/bin/Release/net10.0/velmo-globe.dll "$@"
