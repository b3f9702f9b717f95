#!/usr/bin/env bash
# Builds the game if anything has changed, then becomes it. See ./run.sh --help.
set -eo pipefail
source "$(dirname "$0")/scripts/prepare.sh"

output=$root/artifacts/game
stamp=$output/.built

# Folders count too, since a deleted file leaves no other trace.
is_stale() {
    [ ! -e "$stamp" ] ||
        [ -n "$(find "$root"/{src,assets,content} "$root"/Directory.* -newer "$stamp" -print -quit)" ]
}

build() {
    dotnet publish "$root/src/desktop" -c Release -o "$output" -v quiet --disable-build-servers "$@" 2>&1
}

if is_stale; then
    install_packages "${play_packages[@]}"
    echo "Building TorvanX..." >&2
    rm -rf "$output"
    mkdir -p "$output"
    touch "$stamp.new"

    # Compiled ahead of time the game starts sooner, but that compiler is not to be had for every system.
    if ! build -p:PublishReadyToRun=true >/dev/null && ! log=$(build); then
        echo "$log" >&2
        exit 1
    fi
    mv "$stamp.new" "$stamp"
fi

exec dotnet "$output/TorvanX.Desktop.dll" "$@"
