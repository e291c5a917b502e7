#!/usr/bin/env bash
# Installs the Debian packages that the game ("play") or its checks ("test") need and this machine lacks.
set -euo pipefail

# Text, the window and OpenGL.
packages=(
  libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libx11-xcb1 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2
)

case ${1:-} in
  play) ;;
  # A display and hands to work it, a keyring on a bus, a font for the scripts that the game's own fonts lack, and
  # chattr, which makes a folder read-only even to an administrator.
  test) packages+=(xvfb xdotool xclip dbus-daemon gnome-keyring libsecret-1-0 fonts-dejavu-core e2fsprogs) ;;
  *)
    echo "usage: $0 play|test" >&2
    exit 2
    ;;
esac

# Other systems bring their own libraries, or name them differently.
command -v dpkg-query >/dev/null || exit 0

missing=()
for package in "${packages[@]}"; do
  status=$(dpkg-query --show --showformat='${db:Status-Status} ' "$package" 2>/dev/null) || true
  [[ $status =~ (^| )installed ]] || missing+=("$package")
done
((${#missing[@]} > 0)) || exit 0

as_root=()
((EUID == 0)) || as_root=(sudo)

echo "Installing missing packages: ${missing[*]}"
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
  apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
