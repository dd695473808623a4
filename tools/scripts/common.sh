# Shared by ./play, ./test and ./dev.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Encore needs the .NET 10 SDK: https://dotnet.microsoft.com/download"

# The runtime starts without the system's ICU libraries; the game has no use for them.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

# What drawing text and opening a window need on Debian.
game_packages=(fonts-noto-cjk fonts-noto-color-emoji libfontconfig1 libx11-6 libxext6)
# What playing the game in a real window on a virtual display needs (the tests' and the benchmark's).
window_packages=(xvfb xdotool openbox libgl1 libgl1-mesa-dri)

# Installs those of the Debian packages that are missing, or prints the command that does. Other systems are left alone.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local advice="Some packages are missing. Run: sudo apt-get install ${missing[*]}"
  if [ "$(id -u)" -ne 0 ]; then
    sudo -n true 2>/dev/null || fail "$advice"
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >/dev/null || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "$advice"
}

# Builds a project or the solution, and says nothing unless that fails.
build() {
  local output
  output=$(cd "$root" && dotnet build "$1" -c Release -v quiet 2>&1) || fail "$output"
}

program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
