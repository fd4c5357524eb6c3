#!/usr/bin/env bash
# Checks the formatting, builds, runs the tests, then plays the real executable on a virtual display.
# The last line is "N passed, N failed", and the exit code is zero only if nothing failed.
set -uo pipefail
cd "$(dirname "$0")/.." || exit 1
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 MSBUILDDISABLENODEREUSE=1

packages=(xvfb xdotool openbox libgl1 libgl1-mesa-dri libglx-mesa0 zip unzip wine wine64)
results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
passed=0
failed=0

install_packages() {
  local package missing=() as_root=()
  command -v dpkg-query >/dev/null || { echo "Not a Debian system: assuming the equivalents of ${packages[*]}."; return; }
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# A stage that is no test itself counts only when it fails.
stage() {
  echo "== $1 (at $SECONDS s)"
  "${@:2}" && return
  echo "FAILED: $1"
  ((++failed))
  return 1
}

# Adds what a suite reported. One that broke off, or ran nothing, without reporting a failure counts as one failure.
tally() {
  local status=$1 good=$2 bad=$3
  ((bad == 0 && (status != 0 || good == 0))) && bad=1
  ((passed += good, failed += bad))
}

count_outcomes() {
  cat "$results"/*.trx 2>/dev/null | grep -c "<UnitTestResult .*outcome=\"$1\""
}

run_tests() {
  echo "== Tests (at $SECONDS s)"
  timeout 420 dotnet test Kablooey.slnx -c Release --no-build --logger trx --results-directory "$results"
  local status=$?
  tally $status "$(count_outcomes Passed)" "$(count_outcomes Failed)"
}

run_window_checks() {
  echo "== The real window (at $SECONDS s)"
  scripts/check-window.sh | tee "$results/window"
  local status=$?
  tally $status "$(grep -c '^passed ' "$results/window")" "$(grep -c '^FAILED ' "$results/window")"
}

stage "Packages" install_packages
if stage "Restore" dotnet restore Kablooey.slnx -v quiet; then
  stage "Formatting" dotnet format Kablooey.slnx --no-restore --verify-no-changes
  if stage "Build" dotnet build Kablooey.slnx -c Release --no-restore -v quiet -p:UseSharedCompilation=false; then
    run_tests
    run_window_checks
  fi
fi

echo "== Done (at $SECONDS s)"
echo "$passed passed, $failed failed"
((failed == 0))
