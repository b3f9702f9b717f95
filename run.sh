#!/usr/bin/env bash
# Builds the game if anything has changed, then becomes it. See ./run.sh --help.
set -eo pipefail
source "$(dirname "$0")/scripts/prepare.sh"

publish_if_stale src/desktop game src assets content

exec dotnet "$root/artifacts/game/TorvanX.Desktop.dll" "$@"
