# Shared by play, test and dev. Sourced, not run.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libfontconfig1 fonts-noto-cjk libx11-6 libxext6 libxcursor1 libxi6 libxrandr2)
virtual_display_packages=(xvfb xauth xdotool)

# Installs those of the given Debian packages that are missing. Other systems are left alone.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    echo "Installing system packages that Pelomar needs: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2
}

# Builds a project, showing the compiler's output only if it fails, and becomes the program.
build_and_run() {
    local project=$1 output
    shift
    output=$(dotnet build "$root/$project" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
    exec dotnet "$root/$project/bin/Release/net10.0/$(basename "$project").dll" "$@"
}
