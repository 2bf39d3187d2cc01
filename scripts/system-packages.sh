# shellcheck shell=bash
# Sourced by play.sh and test.sh.

# What the window, Devanagari text, the checkout's web view and the opening of links need on Debian.
runtime_packages=(libx11-6 libice6 libsm6 libfontconfig1 fonts-noto-core libwebkit2gtk-4.1-0 xdg-utils)

# Installs those of the named Debian packages that are missing. Other systems are left alone.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null | grep -q '^ii' || missing+=("$package")
  done
  # The ICU package carries its version in its name.
  dpkg-query -W -f '${db:Status-Abbrev}\n' 'libicu[0-9]*' 2>/dev/null | grep -q '^ii' || missing+=('^libicu[0-9]+$')
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || sudo=(sudo)
  echo "Installing ${missing[*]}"
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
