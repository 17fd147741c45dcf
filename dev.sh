#!/usr/bin/env bash
# The developers' bench. ./dev.sh --help lists its verbs.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
output="$root/tools/Strovane.Tools/bin/Release/net10.0"
built="$output/.built"

changed() {
  find "$root"/{src,tools,settings,Directory.*.props} \( -name bin -o -name obj \) -prune -o -newer "$built" -print -quit 2>/dev/null
}

if [[ ! -f "$built" || -n "$(changed)" ]]; then
  mkdir -p "$output"
  touch "$built.next"
  if ! log="$(dotnet build "$root/tools/Strovane.Tools" -c Release -v quiet -nologo -clp:NoSummary 2>&1 </dev/null)"; then
    echo "$log" >&2
    exit 1
  fi
  mv "$built.next" "$built"
fi

exec dotnet "$output/Strovane.Tools.dll" "$@"
