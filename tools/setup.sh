# Shared by ./play, ./test and ./playtest: checks the SDK and installs the system packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# "a|b": either will do; the first is the one to install.
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 'libasound2t64|libasound2'
    libfontconfig1 fonts-inter fonts-wqy-microhei fonts-noto-cjk)
TEST_PACKAGES=(xvfb xauth xdotool)

if ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
    echo "Vorhaven needs the .NET 10 SDK." >&2
    exit 1
fi

is_installed() {
    local name
    for name in ${1//|/ }; do
        dpkg-query -W -f '${Status}' "$name" 2>/dev/null | grep -q 'ok installed' && return 0
    done
    return 1
}

first_available() {
    local name
    for name in ${1//|/ }; do
        apt-cache show "$name" >/dev/null 2>&1 && break
    done
    echo "$name"
}

need_packages() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "If the game does not start, install your system's equivalents of: $*" >&2
        return 0
    fi
    local missing=() names=() package sudo=
    for package in "$@"; do is_installed "$package" || missing+=("$package"); done
    [ ${#missing[@]} = 0 ] && return 0

    echo "Installing the system packages that Vorhaven needs: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || sudo=sudo
    $sudo apt-get update -qq >&2
    for package in "${missing[@]}"; do names+=("$(first_available "$package")"); done
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}" >&2
}

# Runs a command on a virtual display where there is one to be had, so that no window disturbs the user.
on_virtual_display() {
    if command -v xvfb-run >/dev/null; then xvfb-run -a -s '-screen 0 1920x1080x24' "$@"; else "$@"; fi
}

# Builds a project in Release and speaks only when that fails.
build_quietly() {
    local output
    output=$(dotnet build "$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
