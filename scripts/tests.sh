# Runs built test projects side by side and adds up their results. Sourced by ./check.
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
runs=0

assembly_of() { echo "$root/tests/$1/bin/Release/Matchkeep.$1.dll"; }

# start_tests PROJECT [RUNNER OPTIONS]
start_tests() {
  local log=$logs/$((++runs))
  (timeout --foreground 40m dotnet "$(assembly_of "$1")" -noLogo -noColor "${@:2}" || echo "$1 ended with code $?") &>"$log" &
}

# The game's state is static, so a process runs one game test at a time: deal the classes out to a process per core.
start_game_tests() {
  local classes hands=() cores hand dealt=0
  cores=$(getconf _NPROCESSORS_ONLN)
  classes=$(dotnet "$(assembly_of Game.Tests)" -noColor -list classes "$@")
  for class in $(grep -E '^[[:alnum:]_.+]+$' <<<"$classes"); do
    hands[dealt++ % cores]+=" -class $class"
  done
  for hand in "${hands[@]}"; do start_tests Game.Tests $hand; done
}

# Prints what failed, then the totals. A process that ends badly without a failed test counts as one failure.
finish_tests() {
  wait
  local passed=0 failed=0 log bad
  local summary='Total: ([0-9]+), Errors: ([0-9]+), Failed: ([0-9]+), Skipped: ([0-9]+), Not Run: ([0-9]+)'
  for ((log = 1; log <= runs; log++)); do
    bad=0
    if [[ $(<"$logs/$log") =~ $summary ]]; then
      passed=$((passed + BASH_REMATCH[1] - BASH_REMATCH[3] - BASH_REMATCH[4] - BASH_REMATCH[5]))
      bad=$((BASH_REMATCH[2] + BASH_REMATCH[3]))
    fi
    if grep -q '\.Tests ended with code' "$logs/$log"; then
      cat "$logs/$log"
      failed=$((failed + (bad > 0 ? bad : 1)))
    else
      grep 'Total:' "$logs/$log" || true
    fi
  done
  echo "$passed passed, $failed failed"
  ((passed > 0 && failed == 0))
}
