#!/usr/bin/env bash
# Runs every test: unit and scenario tests on the headless host, window tests under a display.
set -euo pipefail
cd "$(dirname "$0")"
exec scripts/with-display.sh dotnet test VelmoGlobe.slnx -nologo "$@"
