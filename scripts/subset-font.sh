#!/usr/bin/env bash
# Cuts the two embedded fonts from their npm packages. Run it after writing text in Chinese or Japanese.
#   scripts/subset-font.sh [--exact] [FILE...]
# The fallback font gets every character used under src/ and in the FILEs that the main font lacks.
# It also keeps the characters it holds now, unless --exact is given. Needs npm and python3-fonttools.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
packages=${XDG_CACHE_HOME:-$HOME/.cache}/kablooey-fonts

fetch() {
  [ -d "$packages/$1" ] && return
  mkdir -p "$packages"
  (cd "$packages" && tar xzf "$(npm pack --silent "@expo-google-fonts/$1@$2")" && mv package "$1")
}

fetch fredoka 0.4.1
fetch noto-sans-sc 0.4.3
/usr/bin/python3 "$root/scripts/subset_font.py" "$root" "$packages" "$@"
