# What the scripts at the top of the repository share.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
GAME=$ROOT/src/Vornhal.Desktop/bin/Release/net10.0/Vornhal.Desktop
TOOLS=$ROOT/tools/Vornhal.Tools/bin/Release/net10.0/Vornhal.Tools
TESTS=$ROOT/tests/Vornhal.Tests/bin/Release/net10.0/Vornhal.Tests
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libfontconfig1 libasound2 libxcursor1 libxi6 libxinerama1 libxrandr2)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# The software renderer runs steadily only if freed memory is not handed back between frames.
export MALLOC_TRIM_THRESHOLD_=1000000000 MALLOC_TOP_PAD_=67108864
# Hot code is optimised without the usual wait, which shortens loading a map by a third.
export DOTNET_TC_CallCountingDelayMs=0

if ! command -v dotnet >/dev/null; then
  echo "Vornhal needs the .NET 10 SDK, and no dotnet is on the PATH." >&2
  exit 1
fi
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

# Installs the Debian packages that are missing where it may, and names them where it may not.
require_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}\n' "$package" "${package}t64" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    as_root=(sudo -n)
    if ! sudo -n true 2>/dev/null; then
      echo "These packages are missing: sudo apt-get install ${missing[*]}" >&2
      return 0
    fi
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

# Builds a project, and says nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$ROOT/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; return 1; }
}

# Runs a command on the current display, or on a virtual one where there is none.
with_display() {
  if [[ -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} || $OSTYPE != linux* ]]; then
    "$@"
  else
    require_packages xvfb xauth
    xvfb-run -a -s "-screen 0 2560x1440x24" "$@"
  fi
}
