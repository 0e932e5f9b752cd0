# Shared by ./play, ./test and ./rig: installs missing system packages and builds when sources have changed.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names. The game needs a window, OpenGL, sound and its font; the tools a display of their own; the tests each sound server
# that a desktop may run, and Wine with a window manager and only its own fonts and DejaVu's to play the Windows build.
game_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libglx-mesa0 libgl1-mesa-dri
    libpulse0 libfontconfig1 fontconfig fonts-quicksand)
rig_packages=("${game_packages[@]}" xvfb)
test_packages=("${rig_packages[@]}" xdotool x11-utils imagemagick pulseaudio pulseaudio-utils
    pipewire wireplumber pipewire-pulse dbus espeak-ng sox wine wine64 matchbox-window-manager fonts-wine fonts-dejavu-core)

# install_missing PACKAGE...: installs what is missing where it can, and otherwise names it and goes on.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local installed package missing=() elevate=()
    installed=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        [[ $installed$'\n' == *"installed $package"$'\n'* && $installed$'\n' != *"-installed $package"$'\n'* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        elevate=(sudo)
        [[ -t 0 ]] || elevate+=(-n)
    fi
    # What could not be installed within the last day is only named, so that it does not hold up every start.
    local refused=$root/artifacts/packages-refused plea="warning: please install these packages: ${missing[*]}"
    if [[ -n $(find "$refused" -mtime -1 2>/dev/null) && $(<"$refused") == "${missing[*]}" ]]; then
        echo "$plea" >&2
        return 0
    fi

    echo "Installing ${missing[*]}" >&2
    local apt=("${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    "${apt[@]}" update >/dev/null 2>&1 || true
    if ! "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null; then
        mkdir -p "$root/artifacts"
        echo "${missing[*]}" >"$refused"
        echo "$plea" >&2
    fi
}

need_dotnet() {
    command -v dotnet >/dev/null || { echo "error: Murrel needs the .NET 10 SDK (the dotnet command)" >&2; exit 1; }
}

# build_if_changed PROJECT_FOLDER ASSEMBLY SOURCE_FOLDER...: leaves the program's path in $program.
build_if_changed() {
    local project=$1 assembly=$2 output
    shift 2
    need_dotnet
    program=$root/artifacts/bin/$assembly/release/$assembly.dll
    local stamp=$root/artifacts/$assembly.built
    # Folders count too, since deleting a file changes nothing but its folder.
    if [[ -f $program && -f $stamp && -z $(cd "$root" && find "$@" ./*.props ./*.targets -newer "$stamp" -print -quit) ]]; then
        return 0
    fi

    # The projects form a chain, so further build processes would only cost their start-up.
    echo "Building..." >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.$$"
    if ! output=$(dotnet build "$root/$project" -c Release -v quiet -m:1 2>&1); then
        rm -f "$stamp.$$"
        echo "$output" >&2
        exit 1
    fi
    mv "$stamp.$$" "$stamp"
}
