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

# publish_if_stale PROJECT NAME FOLDER...: builds a project into artifacts/NAME if one of the folders has changed.
publish_if_stale() {
    local project=$root/$1 output=$root/artifacts/$2 log
    local stamp=$output/.built
    shift 2

    # Folders count too, since a deleted file leaves no other trace.
    if [ -e "$stamp" ] && [ -z "$(cd "$root" && find "$@" Directory.* -newer "$stamp" -print -quit)" ]; then
        return 0
    fi

    install_packages "${play_packages[@]}"
    echo "Building the $(basename "$output")..." >&2
    rm -rf "$output"
    mkdir -p "$output"
    touch "$stamp.new"

    # Compiled ahead of time the game starts sooner, but that compiler is not to be had for every system.
    local publish=(dotnet publish "$project" -c Release -o "$output" -v quiet --disable-build-servers)
    if ! "${publish[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1 && ! log=$("${publish[@]}" 2>&1); then
        echo "$log" >&2
        exit 1
    fi
    mv "$stamp.new" "$stamp"
}
