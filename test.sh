#!/usr/bin/env bash
# Everything that must hold before a change lands. It needs only the .NET SDK, and ends with "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

passed=0
failed=0
results="$(mktemp -d)"
trap 'kill $(jobs -p) 2>/dev/null; rm -rf "$results"' EXIT

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

step() {
  echo "== $1"
  if "${@:2}"; then passed=$((passed + 1)); else failed=$((failed + 1)); echo "FAILED: $1"; return 1; fi
}

install_virtual_screen() {
  local packages=(xvfb libgl1 libgl1-mesa-dri xdotool) missing=() package root=()
  if ! command -v apt-get >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
    echo "The tests need Xvfb, Mesa's OpenGL and xdotool (on Debian: ${packages[*]}). Install them and run this again."
    return 1
  fi
  for package in "${packages[@]}"; do
    [[ "$(dpkg-query -W -f '${Status}' "$package" 2>/dev/null)" == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || root=(sudo)
  "${root[@]}" apt-get update -qq
  "${root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

# Counts each test. A run that fails without a failed test (a crashed host) or finds no test counts as one failure.
run_tests() {
  echo "== $1"
  dotnet test tests/Strovane.Tests -c Release --no-build --filter "$2" | tee "$results/log"
  local status=$? good bad
  good="$(sed -n 's/.*Failed: .*Passed: *\([0-9]*\),.*/\1/p' "$results/log" | tail -n 1)"
  bad="$(sed -n 's/.*Failed: *\([0-9]*\), Passed:.*/\1/p' "$results/log" | tail -n 1)"
  if ((${bad:-0} == 0 && (status != 0 || ${good:-0} == 0))); then bad=1; fi
  passed=$((passed + ${good:-0}))
  failed=$((failed + ${bad:-0}))
}

# The bot plays in processes of his own, beside the tests. Each run is a name and the options of autoplay.
playthroughs=(
  "The whole series|"
  "Three monuments, tabbed panel|--buildings 3 --settings settings/tabbed.json"
  "Three monuments, classic panel|--buildings 3 --settings settings/classic.json"
  "Three monuments, fail-over values|--buildings 3 --fail-over"
)
players=()

start_playthroughs() {
  local i options
  # Once, so that the runs do not all find the bench out of date and build it at the same time.
  ./dev.sh --help >/dev/null
  for i in "${!playthroughs[@]}"; do
    read -ra options <<<"${playthroughs[i]#*|}"
    ./dev.sh autoplay ${options[@]+"${options[@]}"} >"$results/playthrough-$i" 2>&1 &
    players+=($!)
  done
}

await_playthrough() {
  wait "${players[$1]}"
  local status=$?
  cat "$results/playthrough-$1"
  return $status
}

step "Virtual screen" install_virtual_screen || finish
step "Build" dotnet build -c Release -warnaserror -v quiet || finish
start_playthroughs
step "Formatting" dotnet format --no-restore --verify-no-changes
run_tests "Tests" "Category!=Window"
step "Content check" ./dev.sh check
step "Content check in a wide window" ./dev.sh check --size 1920x1080
step "Content check in a 21:9 window" ./dev.sh check --size 2560x1080
step "Content check in a narrow window" ./dev.sh check --size 400x900
for i in "${!playthroughs[@]}"; do step "${playthroughs[i]%|*}" await_playthrough "$i"; done
run_tests "The program in a real window" "Category=Window"
finish
