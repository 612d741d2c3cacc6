# Sourced by the entry scripts: finds what the machine lacks, and installs it where apt can.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

missing=()

need_command() { command -v "$1" >/dev/null || missing+=("$2"); }
need_library() { grep -qF "$1" <<<"$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null)" || missing+=("${@:2}"); }
need_font() { [ -n "$(fc-list "$1" 2>/dev/null)" ] || missing+=("$2"); }

need_app() {
  command -v dotnet >/dev/null || { echo "Quillora needs the .NET 10 SDK: the command dotnet was not found." >&2; exit 1; }
  [ "$(uname)" = Linux ] || return 0
  need_command fc-list fontconfig
  need_font Quicksand fonts-quicksand
  need_font "Noto Sans CJK JP" fonts-noto-cjk
  need_font "Noto Color Emoji" fonts-noto-color-emoji
  need_library libGL.so.1 libgl1 libgl1-mesa-dri
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_library libXcursor.so.1 libxcursor1
  need_library libXrandr.so.2 libxrandr2
  need_library libXfixes.so.3 libxfixes3
  need_library libXi.so.6 libxi6
}

need_virtual_display() {
  need_command Xvfb xvfb
  need_command xauth xauth
}

install_missing() {
  [ ${#missing[@]} -gt 0 ] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "Please install these first (the names are Debian's): ${missing[*]}" >&2
    exit 1
  fi
  echo "Installing ${missing[*]}"
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  missing=()
}

# Builds quietly, showing the compiler's output only when it fails.
build_release() {
  local output
  output=$(dotnet build "$1" -c Release -v q 2>&1) || { echo "$output" >&2; exit 1; }
}

# Whether a source of the app is newer than the stamp that its last build left, or there is no stamp.
sources_changed_since() {
  [ -e "$2" ] || return 0
  local sources=("$1/src" "$1/build" "$1/Quillora.slnx" "$1"/Directory.*)
  [ -n "$(find "${sources[@]}" \( -name bin -o -name obj \) -prune -o -type f -newer "$2" -print -quit 2>/dev/null)" ]
}

# Builds a program only when one of the app's sources changed since its last build here, and says so.
build_when_changed() {
  local root=$1 project=$2 stamp=$2/bin/Release/.built-from-sources
  sources_changed_since "$root" "$stamp" || return 0
  echo "Building Quillora, since its sources changed..."
  mkdir -p "$(dirname "$stamp")"
  # The stamp is taken before the build, so that a file saved while it runs calls for the next.
  touch "$stamp.new"
  build_release "$project"
  mv "$stamp.new" "$stamp"
}
