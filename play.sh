#!/usr/bin/env bash
# Builds the game and the stand-in server, runs the two together, and stops the server when the window closes.
# Arguments go to the server, for example: ./play.sh --pace 0.5 --seed 7
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

# The one address that the game knows as its local server.
readonly host=127.0.0.1 port=5000
readonly profile=$PWD/artifacts/play

fail() {
  echo "play.sh: $1" >&2
  exit 1
}

port_answers() { (: <>"/dev/tcp/$host/$port") 2>/dev/null; }

build() {
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || {
    echo "$output" >&2
    fail "$1 does not build."
  }
}

command -v dotnet >/dev/null || fail "the .NET SDK is not installed; global.json names the version."
if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  fail "there is no display to open the game on: neither DISPLAY nor WAYLAND_DISPLAY is set."
fi
if port_answers; then
  fail "port $port is taken, and the stand-in server needs it. Is another play.sh running?"
fi

scripts/install-packages.sh play

echo "Building Vaskara..."
build tools/Vaskara.DevServer
build src/Vaskara.Desktop

# A profile of its own leaves the player's preferences and replays alone.
preferences=$profile/config/Vaskara/preferences.json
if [[ ! -f $preferences ]]; then
  mkdir -p "$(dirname "$preferences")"
  echo "{\"Vaskara.LastServerUrl\":\"http://$host:$port\",\"Vaskara.UseLiveServer\":0}" >"$preferences"
fi

# Both run in the background, so that a signal to this script is heard at once and ends them.
trap 'kill $(jobs -p) 2>/dev/null || true; wait' EXIT
trap 'exit 130' INT
trap 'exit 143' TERM

dotnet artifacts/bin/Vaskara.DevServer/release/Vaskara.DevServer.dll "$@" --urls "http://$host:$port" &
server=$!
until port_answers; do
  kill -0 "$server" 2>/dev/null || fail "the stand-in server did not start."
  sleep 0.1
done

# Through dotnet, because the executable by itself does not find an SDK that is only on the PATH.
XDG_CONFIG_HOME=$profile/config XDG_DATA_HOME=$profile/data dotnet artifacts/bin/Vaskara.Desktop/release/Vaskara.dll &
wait $!
