# shellcheck shell=bash
# Sourced by the scripts in the repository's root: finds the .NET SDK and installs missing system packages.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

play_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
    libfontconfig1 fonts-dejavu-core fonts-quicksand fonts-droid-fallback)
test_packages=("${play_packages[@]}" xvfb xauth xdotool openbox wmctrl imagemagick)

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# Installs those of the given Debian packages that are missing; on another Linux, names them.
# What cannot be installed is reported and left at that: the game may well run without it.
install_packages() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "If something is missing, install your system's equivalents of these Debian packages: $*" >&2
        return 0
    fi

    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    "${apt[@]}" update >/dev/null || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "That failed. To do it by hand: sudo apt-get install ${missing[*]}" >&2
}
