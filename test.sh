#!/usr/bin/env bash
# Installs what is missing, checks formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests need a virtual display, software GL and a way to press real keys.
install_window_tools() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package
  for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  # Offline, or without the right to install, the rest still runs and the window tests say why they were skipped.
  if ! "${as_root[@]}" apt-get update -qq \
    || ! "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null; then
    echo "They could not be installed, so the window tests will be skipped."
  fi
}

# The Windows build is run under Wine; installing it takes under half a minute here.
install_wine() {
  if command -v wine >/dev/null || ! command -v apt-get >/dev/null; then return 0; fi
  echo "Installing Wine"
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  if ! "${as_root[@]}" apt-get update -qq || ! "${as_root[@]}" apt-get install -y -qq wine64 wine >/dev/null; then
    echo "Wine could not be installed."
  fi
}

# What neither the compiler nor the formatter checks: lines fit 130 columns, and usings are sorted with System's first.
check_layout() {
  find src tests tools -name '*.cs' -exec env LC_ALL=C awk '
    FNR == 1 { previous = "" }
    { columns = $0; gsub(/[\200-\277]/, "", columns) }
    length(columns) > 130 { print FILENAME ":" FNR ": the line is over 130 columns"; failed = 1 }
    /^using / {
      group = /=/ ? 3 : /^using static / ? 2 : /^using System[.;]/ ? 0 : 1
      key = group tolower(substr($0, 1, length($0) - 1))
      if (key < previous) { print FILENAME ":" FNR ": the using is out of order"; failed = 1 }
      previous = key
    }
    END { exit failed }' {} +
}

# Adds up one counter over the result files.
total() {
  cat "$results"/*.trx 2>/dev/null | grep -o '<Counters [^>]*' | grep -oE " $1=\"[0-9]+" | cut -d'"' -f2 | awk '{ sum += $1 } END { print sum + 0 }'
}

install_window_tools
install_wine
check_layout
dotnet format whitespace . --folder --verify-no-changes --exclude artifacts
dotnet build -c Release --verbosity quiet

results=artifacts/test-results
rm -rf "$results"
display=(env)
# A server that resets when a test closes its window would turn the next test away.
if command -v xvfb-run >/dev/null; then display=(xvfb-run -a -s '-screen 0 1920x1080x24 -noreset'); fi

status=0
"${display[@]}" dotnet test -c Release --no-build --logger trx --results-directory "$results" \
  --blame-hang-timeout 5m --blame-hang-dump-type none "$@" || status=$?

if command -v wine >/dev/null; then
  tools/windows/run-under-wine.sh || status=$?
else
  echo "Wine is not installed, so the Windows build was not run under it."
fi

skipped=$(($(total total) - $(total executed)))
failed=$(total failed)
# A test that crashed or hung took its process with it, and is in no counter.
((status == 0 || failed > 0)) || failed=1
echo "$(total passed) passed, $failed failed$( ((skipped == 0)) || echo ", $skipped skipped")"
exit "$status"
