#!/usr/bin/env bash
# Measures the game in its real window and prints one "name value" line for each figure.
set -eo pipefail
source "$(dirname "$0")/scripts/prepare.sh"

publish_if_stale src/desktop game src assets content
publish_if_stale bench bench src assets content bench tests/harness

# Sound is mixed as ever, but not heard.
export SDL_AUDIO_DRIVER=dummy

screen=()
if [ "$(uname)" = Linux ] && [ -z "$DISPLAY$WAYLAND_DISPLAY" ]; then
    install_packages xvfb xauth
    screen=(xvfb-run -a -s "-screen 0 1400x1200x24")
fi

exec "${screen[@]}" dotnet "$root/artifacts/bench/TorvanX.Bench.dll" "$root/artifacts/game/TorvanX.Desktop.dll"
