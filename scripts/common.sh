# What run.sh, test.sh and lab share. Sourced, from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxi6 libxcursor1 libxrandr2 libxinerama1)
VIRTUAL_SCREEN_PACKAGES=(xvfb xauth xdotool)

if ! command -v dotnet >/dev/null; then
  echo "Pennon needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs those of the Debian packages that are missing, or says which to install.
need_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -ne 0 ]; then
    as_root=(sudo -n)
    if ! sudo -n true 2>/dev/null; then
      echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
      exit 1
    fi
  fi

  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Runs a build command, unless nothing that goes into a build has changed since it last succeeded.
if_needed() {
  local name=$1 stamp="artifacts/$1.built" log
  shift
  if [ -e "$stamp" ] && [ -z "$(find src tools build content ./*.props -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  echo "Building $name..." >&2
  mkdir -p artifacts
  touch "$stamp.started"
  if ! log=$("$@" 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  mv "$stamp.started" "$stamp"
}

build_lab() {
  if_needed lab dotnet build tools/Pennon.Lab -c Release -v quiet
}

build_game() {
  if_needed game publish_game
}

# Compiled to machine code beforehand, the game starts in half the time. Where that compiler cannot be had, it still plays.
publish_game() {
  local publish=(dotnet publish src/Pennon.Desktop -c Release -v quiet --artifacts-path artifacts/publishing -o artifacts/game)
  rm -rf artifacts/game
  "${publish[@]}" --use-current-runtime --no-self-contained -p:PublishReadyToRun=true || "${publish[@]}"
}
