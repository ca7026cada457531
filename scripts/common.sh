# Shared by ./play, ./test and ./bench. Its messages go to standard error, which leaves standard
# output to the game, the tests or the benchmark.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# "a|b" is satisfied by either; the first that this system offers is installed.
game_packages=(
  libx11-6 libxext6 libxfixes3 libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1
  'fonts-wqy-microhei|fonts-noto-cjk' 'libasound2t64|libasound2'
)
offscreen_packages=(libegl1 libegl-mesa0)
window_test_packages=(xvfb xdotool)

say() { echo "$*" >&2; }

is_installed() {
  local name
  for name in ${1//|/ }; do
    dpkg-query -W -f='${Status}\n' "$name" 2>/dev/null | grep -q 'ok installed' && return 0
  done
  return 1
}

first_on_offer() {
  local name
  for name in ${1//|/ }; do
    LC_ALL=C apt-cache policy "$name" | grep 'Candidate: [^(]' >/dev/null && break
  done
  echo "$name"
}

as_root() {
  if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}

# On Debian and Ubuntu, installs those of the packages that are missing.
need_packages() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0
  local wanted missing=() names=()
  for wanted in "$@"; do
    is_installed "$wanted" || missing+=("$wanted")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  say "Installing the system packages that Inkwheel needs: ${missing[*]}"
  as_root apt-get update -qq >&2 || true
  for wanted in "${missing[@]}"; do
    names+=("$(first_on_offer "$wanted")")
  done
  as_root env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${names[@]}" >&2 ||
    say "That failed. If what follows does too, run as root: apt-get install ${names[*]}"
}

# Builds a project or the solution in Release, quietly unless it fails.
build() { dotnet_quietly build "$1"; }

# The game as a player gets it, compiled ahead of time so that it starts sooner.
published_game="$root/artifacts/publish/Brindle.Desktop/release/inkwheel.dll"
publish_game() { dotnet_quietly publish src/desktop; }

dotnet_quietly() {
  if ! command -v dotnet >/dev/null; then
    say "Inkwheel needs the .NET 10 SDK. Install it, and put 'dotnet' on your PATH."
    exit 1
  fi
  say "Building..."
  local output
  if ! output=$(dotnet "$1" "$root/$2" --configuration Release --verbosity quiet 2>&1); then
    say "$output"
    exit 1
  fi
}
