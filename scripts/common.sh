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

# Builds a project in Release, unless nothing that it is made from has changed since its last build.
build_if_needed() {
  local project=$1 stamp="artifacts/${1##*/}.built" log
  if [ -e "$stamp" ] && [ -z "$(find src tools build content ./*.props -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  echo "Building ${project##*/}..." >&2
  mkdir -p artifacts
  touch "$stamp.started"
  if ! log=$(dotnet build "$project" -c Release -v quiet 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  mv "$stamp.started" "$stamp"
}
