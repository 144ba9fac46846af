# What play.sh, test.sh and publish.sh need of the machine. Sourced by them; each function is quick when all is there.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

play_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3
  libxrandr2 libxss1 libxtst6 libasound2)
window_test_packages=(xvfb xauth xdotool openbox xclip)

# An npm package below @expo-google-fonts, the font in it, and that font's SHA-256.
fonts=(
  "nunito@0.4.2 Nunito_800ExtraBold
    33834506fb216047a70654dce857e073412d78943678052024a9d1cf89cec724"
  "m-plus-rounded-1c@0.4.4 MPLUSRounded1c_800ExtraBold
    c230a2d30c13324e51057071cd335f99d43bcb99ff6b1816a9455d1a86e13f39"
  "jua@0.4.1 Jua_400Regular
    a1ad0976608d0dd6d298cb01de8431f20e9416b330dd8f58cb0e5f88cee39985"
)

say() { echo "$*" >&2; }

has() { command -v "$1" >/dev/null; }

need_dotnet() {
  if ! has dotnet || ! dotnet --list-sdks | grep '^10\.' >/dev/null; then
    say "Octile is built with the .NET 10 SDK, which is not installed: https://dotnet.microsoft.com/download"
    exit 1
  fi
}

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
need_packages() {
  has dpkg-query && has apt-get || return 0
  local name missing=() as_root=()
  for name in "$@"; do
    # Newer releases have renamed some libraries to NAMEt64.
    [[ $(dpkg-query -W -f=' ${db:Status-Status}' "$name" "${name}t64" 2>/dev/null) == *" installed"* ]] ||
      missing+=("$name")
  done
  ((${#missing[@]})) || return 0

  say "Installing Debian packages: ${missing[*]}"
  if ((EUID != 0)); then
    has sudo || { say "That needs root, and there is no sudo: install them as root, then try again."; return 1; }
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq >&2 || say "Not every package list could be refreshed."
  for name in "${!missing[@]}"; do
    [[ -z $(apt-cache search --names-only "^${missing[name]}t64$") ]] || missing[name]+=t64
  done
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2
}

need_fonts() {
  local entry package font sum
  for entry in "${fonts[@]}"; do
    read -r package font sum <<<"${entry//$'\n'/}"
    [[ -f $root/.fonts/$font.ttf && -f $root/.fonts/$font.LICENSE.txt ]] ||
      fetch_font "@expo-google-fonts/$package" "$font" "$sum" || return 1
  done
}

fetch_font() (
  package=$1 font=$2 sum=$3
  has npm || need_packages npm || exit 1
  say "Fetching the font $font from the npm package $package"
  work=$(mktemp -d) && cd "$work" || exit 1
  trap 'rm -rf "$work"' EXIT
  file=package/${font#*_}/$font.ttf
  npm pack --loglevel=error --ignore-scripts "$package" >/dev/null &&
    tar -xzf ./*.tgz "$file" package/LICENSE_FONT &&
    echo "$sum  $file" | if has sha256sum; then sha256sum -c; else shasum -a 256 -c; fi >/dev/null &&
    mkdir -p "$root/.fonts" &&
    cp "$file" "$root/.fonts/" &&
    cp package/LICENSE_FONT "$root/.fonts/$font.LICENSE.txt"
)
