#!/usr/bin/env bash
# Starts the app. Extra arguments go to the app (try --help).
set -euo pipefail
cd "$(dirname "$0")"
# Compiled ahead of time (ReadyToRun), which takes a good part off the start-up. The build's output
# matters only when it fails: then it is shown and the app does not start.
case $(uname -m) in
  aarch64 | arm64) rid=linux-arm64 ;;
  *) rid=linux-x64 ;;
esac
out=desktop/bin/Release/ready-to-run
if ! build_log=$(dotnet publish desktop/Desktop.csproj -c Release -r "$rid" --self-contained false \
  -p:PublishReadyToRun=true -o "$out" -v quiet -nologo 2>&1); then
  printf '%s\n' "$build_log" >&2
  echo "run.sh: the build failed (see above); the app was not started" >&2
  exit 1
fi
app=(dotnet "$out/velmo-globe.dll" "$@")
# Help and headless runs draw nothing, so they need no display.
for arg in "$@"; do
  case $arg in
    --help | -h | --headless) exec "${app[@]}" ;;
  esac
done
exec scripts/with-display.sh "${app[@]}"
