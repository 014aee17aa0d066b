# Shared by ./play, ./check and the window check: where things are, what the machine needs, and how to build.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
app=$root/artifacts/bin/Mokko.App/release/Mokko.App.dll
# The game as players get it: compiled ahead for this machine, which shortens its launch.
published_app=$root/artifacts/publish/Mokko.App/release/Mokko.App.dll
devtools=$root/artifacts/bin/Mokko.DevTools/release/Mokko.DevTools.dll

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each need is kind:name:Debian package.
drawing_needs=(library:libfontconfig.so.1:libfontconfig1)
font_needs=(font:NotoSansCJK:fonts-noto-cjk)
window_needs=(
  library:libX11.so.6:libx11-6 library:libXext.so.6:libxext6 library:libXcursor.so.1:libxcursor1
  library:libXi.so.6:libxi6 library:libXfixes.so.3:libxfixes3 library:libXrandr.so.2:libxrandr2
  library:libXss.so.1:libxss1 library:libXtst.so.6:libxtst6
)
window_check_needs=(command:Xvfb:xvfb command:xdotool:xdotool command:xclip:xclip)

is_linux() { [[ $OSTYPE == linux* ]]; }

has_command() { command -v "$1" >/dev/null; }

# Where there is no linker cache to ask, the library gets the benefit of the doubt.
has_library() {
  local known
  known=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) || return 0
  [[ $known == *"$1 "* ]]
}

has_font() {
  [[ -n $(find /usr/share/fonts /usr/local/share/fonts ~/.local/share/fonts ~/.fonts -iname "$1*" -print -quit 2>/dev/null) ]]
}

missing_packages() {
  local need kind name package
  for need in "$@"; do
    IFS=: read -r kind name package <<<"$need"
    "has_$kind" "$name" || printf '%s ' "$package"
  done
}

apt_install() {
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  has_command apt-get || return 1
  if ((EUID != 0)); then
    has_command sudo || return 1
    if [[ -t 0 ]]; then apt=(sudo "${apt[@]}"); else apt=(sudo -n "${apt[@]}"); fi
  fi
  echo "Installing $*" >&2
  "${apt[@]}" update >/dev/null || true
  "${apt[@]}" install -y --no-install-recommends "$@" >/dev/null
}

# Installs what is missing of these needs; fails, naming the packages, when it cannot.
provide() {
  is_linux || return 0
  local missing
  read -ra missing <<<"$(missing_packages "$@")"
  ((${#missing[@]} == 0)) || apt_install "${missing[@]}" || true
  read -ra missing <<<"$(missing_packages "$@")"
  ((${#missing[@]} == 0)) && return
  echo "Missing, and could not be installed (Debian package names): ${missing[*]}" >&2
  return 1
}

require_sdk() {
  (cd "$root" && dotnet --version) >/dev/null 2>&1 && return
  echo "Missing: the .NET 10 SDK (the command dotnet)." >&2
  return 1
}

# Builds a project or the solution for release, and prints nothing unless that fails.
build() { quietly dotnet build "$@" --configuration Release --verbosity quiet; }

# Builds the game into $published_app. The compiler for this machine comes as a package, with the runtime it compiles against.
publish_game() {
  quietly dotnet publish src/app --configuration Release --verbosity quiet \
    -p:PublishReadyToRun=true -p:EnableRuntimePackDownload=true
}

quietly() {
  local output
  output=$(cd "$root" && "$@" 2>&1) && return
  echo "$output" >&2
  return 1
}
