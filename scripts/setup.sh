# Sourced by the other scripts: makes sure the machine has what they need.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the game itself loads: Mesa, the X libraries that SDL opens, and ALSA.
GAME_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0 libx11-6 libxext6 libxcursor1 libxi6
    libxrandr2 libxfixes3 libxss1 libxtst6 libasound2)

fail() {
    echo "$1" >&2
    exit 1
}

# Newer releases renamed some libraries with the suffix t64.
is_installed() {
    dpkg-query -W -f='${Status}\n' "$1" "$1t64" 2>/dev/null | grep 'ok installed' >/dev/null
}

# Installs the Debian packages that are missing. On other systems they are the user's business.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package as_root=()
    for package in "$@"; do
        is_installed "$package" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        sudo -n true 2>/dev/null || fail "Please run this first: sudo apt-get install ${missing[*]}"
        as_root=(sudo)
    fi
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

need_build_tools() {
    command -v dotnet >/dev/null || fail "Chatterpaws needs the .NET 10 SDK, and there is no dotnet on the PATH."
    # The build fetches the typeface with npm.
    command -v npm >/dev/null || need_packages npm
}
