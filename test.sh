#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. The last line is "N passed, N failed".
set -o pipefail
source "$(dirname "$0")/scripts/prepare.sh"
cd "$root" || exit 1

results=artifacts/test-results
passed=0
failed=0

# Adds up one of the counters in the result files.
count() {
    cat "$results"/*.trx 2>/dev/null | sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" |
        awk '{ sum += $1 } END { print sum + 0 }'
}

# A step that goes wrong counts as one failure.
fail() {
    echo "$1" >&2
    failed=$((failed + 1))
}

run_tests() {
    rm -rf "$results"
    dotnet test -c Release --no-build --logger trx --results-directory "$results" \
        --blame-hang-timeout 5m --blame-hang-dump-type none
    local status=$?
    passed=$(count passed)
    failed=$((failed + $(count failed)))
    if [ $status != 0 ] && [ "$(count failed)" = 0 ]; then
        fail "The test run broke off."
    fi
}

install_packages "${test_packages[@]}"

dotnet format --verify-no-changes || fail "The formatting or style is off: run 'dotnet format'."

if dotnet build -c Release -v quiet --disable-build-servers; then
    run_tests
else
    fail "The build failed."
fi

echo "$passed passed, $failed failed"
[ "$failed" = 0 ] && [ "$passed" -gt 0 ]
