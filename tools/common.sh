# Shared by ./run, ./test and ./playtest: installs what is missing, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libx11-6 libxcursor1 libxi6 libxrandr2 libxinerama1 libgl1 libglx-mesa0 libgl1-mesa-dri)
text_packages=(fontconfig fonts-noto-core fonts-noto-cjk)
virtual_screen_packages=(xvfb xdotool)

say() { echo "$*" >&2; }

has() { command -v "$1" >/dev/null; }

# Where there is no dpkg to ask, looks for the thing that the package would bring.
has_equivalent() {
    case $1 in
        xvfb) has Xvfb ;;
        xdotool) has xdotool ;;
        fontconfig) has fc-list ;;
        fonts-noto-core) [[ $(fc-list "Noto Sans" 2>/dev/null) ]] ;;
        fonts-noto-cjk) [[ $(fc-list "Noto Sans CJK SC" 2>/dev/null) ]] ;;
        *) true ;; # The game names a missing X11 or OpenGL library itself.
    esac
}

# need REASON PACKAGE...
need() {
    local reason=$1 package installed missing=() as_root=()
    shift
    if ! has apt-get; then
        for package; do has_equivalent "$package" || missing+=("$package"); done
        ((${#missing[@]} == 0)) || say "Missing $reason; please install your system's ${missing[*]}."
        return 0
    fi

    installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package; do [[ $'\n'$installed$'\n' == *$'\n'"installed $package"$'\n'* ]] || missing+=("$package"); done
    ((${#missing[@]} > 0)) || return 0

    say "Installing ${missing[*]}: needed $reason."
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 ||
        say "Could not install ${missing[*]}; going on without."
}

need_sdk() {
    has dotnet || { say "The .NET 10 SDK is missing: there is no dotnet command."; exit 1; }
}

publish() { dotnet publish "$@" --configuration Release --verbosity quiet --disable-build-servers 2>&1; }

# launch PROJECT_FOLDER ASSEMBLY ARGUMENT...: builds if a source file has changed, then becomes the program.
launch() {
    local folder=$root/$1 program=$root/artifacts/publish/$2/release/$2.dll stamp=$root/artifacts/$2.built log
    shift 2
    need_sdk
    # Folders count too, so that a deleted file is noticed.
    if [[ ! -f $program || ! -f $stamp || $(find "$root/src" "$folder" "$root"/Directory.* -newer "$stamp" -print -quit) ]]; then
        say "Building..."
        mkdir -p "$root/artifacts"
        touch "$stamp.new"
        # Compiled ahead, the game starts in half the time and its first race is smooth. Without that compiler it still runs.
        log=$(publish "$folder" -p:PublishReadyToRun=true) || log=$(publish "$folder") || { say "$log"; exit 1; }
        mv "$stamp.new" "$stamp"
    fi

    exec dotnet "$program" "$@"
}
