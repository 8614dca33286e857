#!/usr/bin/env bash
# Start-up and memory of the app against the plain Raylib-cs program (tools/bench-plain), side by side
# under one display. Start-up is the time from process start to the first frame, measured in
# interleaved rounds of three: the app as run.sh builds it, the plain program with an empty window
# (--empty, the least any Raylib-cs program does) and the plain program's yardstick picture (the earth
# texture, a sphere and CJK text). Then the peak resident memory of the app on the play screen (earth
# and Buildings icons shown) and of the yardstick. Prints the medians, their ratios and the load.
#   tools/bench-startup/bench.sh [ROUNDS]        (default 9)
set -euo pipefail
cd "$(dirname "$0")/../.."
pairs=${1:-9}
if [ -z "${BENCH_STARTUP_DISPLAY:-}" ]; then
  exec env BENCH_STARTUP_DISPLAY=1 scripts/with-display.sh "$0" "$@"
fi
work=$(mktemp -d /tmp/velmo-bench-startup.XXXXXX)
trap 'rm -rf "$work"' EXIT
# The app exactly as run.sh builds it (which shows a failed build and stops).
./run.sh --help >/dev/null
if ! log=$(dotnet build tools/bench-plain/Plain/BenchPlain.csproj -c Release -v quiet -nologo 2>&1); then
  printf '%s\n' "$log" >&2
  exit 1
fi
app=desktop/bin/Release/ready-to-run/velmo-globe.dll
plain=tools/bench-plain/Plain/bin/Release/net10.0/bench-plain.dll

# A data folder as a returning user has it: consent given, the camera granted, a playable globe chosen.
seed() {
  rm -rf "$1"
  mkdir -p "$1"
  cat > "$1/preferences.json" <<'JSON'
{"ints":{"UserAgreePrivacy":1,"PERMISSION_GRANTED_android.permission.CAMERA":1},
 "strings":{"currentEarthType_VELMO":"Satellite","currentEarthSize_VELMO":"Ten","LanguageInAPP":"ZH_CN"}}
JSON
}
field() { sed -n "s/.*$1=\([0-9.]*\).*/\1/p"; }
median() { sort -n | awk '{v[NR]=$1} END {print (NR%2) ? v[(NR+1)/2] : (v[NR/2]+v[NR/2+1])/2}'; }

app_ms=()
empty_ms=()
plain_ms=()
for i in $(seq 1 "$pairs"); do
  seed "$work/data"
  a=$(dotnet "$app" --data-dir "$work/data" --bench-frames 5 2>/dev/null | field startup_ms)
  e=$(dotnet "$plain" --empty --frames 5 2>/dev/null | field startup_ms)
  p=$(dotnet "$plain" --content content --frames 5 2>/dev/null | field startup_ms)
  app_ms+=("$a")
  empty_ms+=("$e")
  plain_ms+=("$p")
  echo "round $i: app ${a} ms, plain empty ${e} ms, plain yardstick ${p} ms (load $(cut -d' ' -f1 /proc/loadavg))"
done
am=$(printf '%s\n' "${app_ms[@]}" | median)
em=$(printf '%s\n' "${empty_ms[@]}" | median)
pm=$(printf '%s\n' "${plain_ms[@]}" | median)

# Memory: the app on the play screen with the Buildings category, the plain program over the same frames.
cat > "$work/play.script" <<'SCRIPT'
wait 1
tap ButtonPlay
wait 4
expect scene PlayActivity
tap ButtonCategoryBuildings
wait 6
SCRIPT
seed "$work/data"
app_line=$(dotnet "$app" --data-dir "$work/data" --script "$work/play.script" --bench-frames 120 2>/dev/null | grep '^bench ')
plain_line=$(dotnet "$plain" --content content --frames 600 2>/dev/null)
empty_rss=$(dotnet "$plain" --empty --frames 600 2>/dev/null | field peak_rss_mb)
app_rss=$(echo "$app_line" | field peak_rss_mb)
plain_rss=$(echo "$plain_line" | field peak_rss_mb)

echo "load average: $(cut -d' ' -f1-3 /proc/loadavg) on $(nproc) cores"
echo "start-up to the first frame, medians of $pairs interleaved rounds: app ${am} ms, plain empty ${em} ms (ratio $(awk "BEGIN {printf \"%.2f\", $am / $em}")), plain yardstick ${pm} ms (ratio $(awk "BEGIN {printf \"%.2f\", $am / $pm}"))"
echo "play screen: $app_line"
textures=$(echo "$app_line" | field texture_mb)
echo "peak memory: app ${app_rss} MB on the play screen with ${textures} MB of textures in use;" \
  "plain empty ${empty_rss} MB (ratio $(awk "BEGIN {printf \"%.2f\", $app_rss / $empty_rss}"))," \
  "plain yardstick ${plain_rss} MB (ratio $(awk "BEGIN {printf \"%.2f\", $app_rss / $plain_rss}"))"
