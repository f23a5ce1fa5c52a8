# What ./play, ./test, ./dev and .ci/run share. Sourced, not run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# The game needs no ICU, and with this neither does the SDK.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

# An SDK that was unpacked by hand brings neither TLS nor the certificates that a restore needs.
build_packages=(libssl3 ca-certificates)
drawing_packages=(libfontconfig1 fonts-mplus fonts-noto-core fonts-noto-cjk)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libasound2)
game_packages=("${build_packages[@]}" "${drawing_packages[@]}" "${window_packages[@]}")
window_test_packages=(xvfb xdotool)

if ! command -v dotnet >/dev/null; then
    echo "Brindlemoor Solitaire needs the .NET 10 SDK: https://dot.net/download" >&2
    exit 1
fi

# install_packages NAME...: on Debian and its kin, installs those that are missing. Elsewhere it does nothing.
install_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        # Newer releases ship some libraries under their name plus "t64".
        [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" "${package}t64" 2>/dev/null) == *ii* ]] ||
            missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    # One unreachable source fails the update, but need not stop the install.
    "${as_root[@]}" apt-get update -qq >&2 || true
    for package in "${!missing[@]}"; do
        [[ -z $(apt-cache show "${missing[package]}t64" 2>/dev/null) ]] || missing[package]+=t64
    done
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 && return
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
    return 1
}

# run_project FOLDER ASSEMBLY ARGUMENT...: builds the project if anything is newer than its last build, and runs it.
run_project() {
    local project=$root/$1 assembly=$2
    shift 2
    local output=$root/artifacts/bin/${project##*/}/release
    local stamp=$output/.built source sources=()
    for source in "$root"/{src,tools,content,levels} "$root"/*.{props,json}; do
        [[ ! -e $source ]] || sources+=("$source")
    done

    if [[ ! -f $stamp || -n $(find "${sources[@]}" -newer "$stamp" -print -quit) ]]; then
        echo "Building..." >&2
        # Stamped with the build's start, so that a file saved meanwhile is built next time.
        mkdir -p "$output"
        touch "$stamp.new"
        local log
        if ! log=$(dotnet build "$project" -c Release -v quiet 2>&1); then
            echo "$log" >&2
            exit 1
        fi
        mv "$stamp.new" "$stamp"
    fi
    exec dotnet "$output/$assembly.dll" "$@"
}
