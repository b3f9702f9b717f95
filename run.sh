#!/usr/bin/env bash
# Builds the game if anything has changed, then becomes it. See ./run.sh --help.
set -eo pipefail
source "$(dirname "$0")/scripts/prepare.sh"

output=$root/artifacts/bin/TorvanX.Desktop/release
stamp=$output/.built

# Folders count too, since a deleted file leaves no other trace.
is_stale() {
    [ ! -e "$stamp" ] ||
        [ -n "$(find "$root"/{src,assets,content} "$root"/Directory.* -newer "$stamp" -print -quit)" ]
}

if is_stale; then
    install_packages "${play_packages[@]}"
    echo "Building TorvanX..." >&2
    mkdir -p "$output"
    touch "$stamp.new"
    if ! log=$(dotnet build "$root/src/desktop" -c Release -v quiet --disable-build-servers 2>&1); then
        echo "$log" >&2
        exit 1
    fi
    mv "$stamp.new" "$stamp"
fi

exec dotnet "$output/TorvanX.Desktop.dll" "$@"
