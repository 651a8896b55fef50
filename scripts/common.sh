# Shared by the scripts beside it, which source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
virtual_display_packages=(xvfb xauth)
window_check_packages=(xdotool openbox)

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed, and there is no dotnet on the PATH." >&2
    exit 1
fi

# On Debian, installs those of the named packages that are missing; where it may not, names them and fails.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || apt=(sudo -n "${apt[@]}")
    if ((EUID == 0)) || sudo -n true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${apt[@]}" update >&2 || true
        "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 && return 0
    fi
    echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
    return 1
}

# Builds a project, and says nothing unless that fails.
build() {
    local output
    output=$(dotnet build "$root/$1" --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}

# Prints where a project's program is built.
program() {
    echo "$root/artifacts/bin/$1/debug/$1.dll"
}

# Runs a command on an X server of its own. The server picks a free display number itself, so that several can start
# at once, which xvfb-run's search for one does not allow.
on_virtual_display() {
    local number server status=0
    number=$(mktemp)
    Xvfb -displayfd 3 -screen 0 3840x2160x24 -nolisten tcp 3>"$number" >/dev/null 2>&1 &
    server=$!
    until [[ -s $number ]]; do
        kill -0 "$server" 2>/dev/null || { echo "The virtual display did not start." >&2; rm -f "$number"; return 1; }
        sleep 0.1
    done
    DISPLAY=:$(<"$number") "$@" || status=$?
    kill "$server" && wait "$server" || true
    rm -f "$number"
    return "$status"
}
