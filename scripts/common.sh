# Shared by ./play, ./serve and ./check. Paths are absolute, so that arguments stay relative to the caller's folder.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game=$root/src/Desktop/bin/Play/Matchkeep.Desktop.dll
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The fonts, and what Skia and SDL load for the window, OpenGL and sound.
game_packages=(
  fonts-lato fonts-nanum libfontconfig1 libgl1 libgl1-mesa-dri libpulse0
  libx11-6 libx11-xcb1 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
)

if ! command -v dotnet >/dev/null; then
  echo "Matchkeep needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. Other systems are left alone.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local installed missing sudo=
  installed=$(dpkg-query -Wf '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null | sed -n 's/^installed //p') || true
  missing=$(printf '%s\n' "$@" | grep -vxF "$installed" | xargs) || return 0
  echo "Installing system packages: $missing"
  ((EUID == 0)) || sudo=sudo
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends $missing >/dev/null
}

# Builds a program into its bin/Play, compiled ahead of time for a quick start.
publish() { dotnet publish "$root/$1" -c Release -o "$root/$1/bin/Play" -p:PublishReadyToRun=true -v quiet; }

# Builds the game unless no source has changed since the last build.
build_game() {
  local stamp=$root/src/Desktop/bin/Play/built
  local sources=("$root/src" "$root"/Directory.*.props)
  if [[ -f $stamp && -z $(find "${sources[@]}" \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit) ]]; then
    return
  fi
  echo "Building Matchkeep..."
  publish src/Desktop
  touch "$stamp"
}
