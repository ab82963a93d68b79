# Shared by the scripts in this folder.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_WORKLOAD_UPDATE_NOTIFY_DISABLE=1

# Software OpenGL frees and asks for the same memory every frame; keeping it halves the slow frames.
export MALLOC_TRIM_THRESHOLD_=1073741824 MALLOC_TOP_PAD_=67108864

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
screen_packages=(xvfb xauth xdotool x11-utils x11-apps)

fail() {
  echo "$*" >&2
  exit 1
}

# Installs the Debian packages that are missing, or says how to.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || fail "Please run: sudo apt-get install ${missing[*]}"
  echo "Installing ${missing[*]}" >&2
  apt-get update -qq >&2
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution for release, saying nothing unless that fails.
build() {
  command -v dotnet >/dev/null || fail "Please install the .NET 10 SDK."
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}

# Runs a command on a screen of its own.
on_virtual_screen() {
  need_packages "${window_packages[@]}" "${screen_packages[@]}"
  SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy} xvfb-run --auto-servernum --server-args='-screen 0 1920x1200x24' "$@"
}
