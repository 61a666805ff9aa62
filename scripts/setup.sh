# Shared by ./play, ./test and ./playtest, which source it.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-comfortaa fonts-dejavu-core libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
    libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2)
test_packages=(xvfb xauth xdotool)

command -v dotnet >/dev/null || { echo "Vestry needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2; exit 1; }

# Installs those of the Debian packages that are missing. Other systems are left alone: the README says what they need.
install_missing() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "That failed; going on without them." >&2
}

# Builds a project with optimisations, and shows the build's output only if it fails.
build_release() {
    local output
    echo "Building…" >&2
    output=$(dotnet build "$root/$1" -c Release -v quiet --disable-build-servers 2>&1) || { echo "$output" >&2; exit 1; }
}

# What a build of the game reads, besides the packages that restore fetches for it.
build_inputs=(src content Directory.Build.props Directory.Build.targets Directory.Packages.props global.json BannedSymbols.txt
    .editorconfig)

# As build_release, but skips the build when nothing that it reads has changed since the last one of this project that
# went through: even a build with nothing to do costs seconds. Directories count too, so that a file deleted or moved in
# with an old time still shows.
build_release_when_changed() {
    local stamp="$root/artifacts/stamps/${1//\//-}" program="$root/artifacts/bin/${1##*/}/release/${1##*/}.dll" started
    if [[ -f $stamp && -f $program ]] && [[ -z $(cd "$root" && find "${build_inputs[@]}" -newer "$stamp" -print -quit 2>/dev/null) ]]; then
        return 0
    fi

    # Stamped with the time at which the build began, so that an edit made while it runs counts as a change.
    mkdir -p "$root/artifacts/stamps"
    started=$(mktemp "$stamp.XXXXXX")
    (build_release "$1") || { rm -f "$started"; exit 1; }
    mv "$started" "$stamp"
}
