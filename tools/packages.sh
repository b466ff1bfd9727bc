# Sourced by run.sh and test.sh: makes sure that the system has what they need.

# What a window needs on Debian: OpenGL, the X11 client libraries that SDL loads, and a Chinese font.
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libfontconfig1)
has_chinese_font() { [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ]; }
has_chinese_font || window_packages+=(fonts-wqy-microhei)

# Nothing here needs the ICU library, but without this the SDK itself aborts where it is missing, as on a fresh Debian.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH." >&2
  return 1
}

# Installs those of the named packages that are missing, or names them where it may not. Other systems than Debian's
# are left alone: there the game itself says what it lacks.
require_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" -eq 0 ] || apt=(sudo -n "${apt[@]}")
  if "${apt[@]}" --version >/dev/null 2>&1; then
    echo "Installing the missing system packages: ${missing[*]}" >&2
    "${apt[@]}" update >/dev/null || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return
  fi
  echo "System packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
  return 1
}
