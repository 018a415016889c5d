#!/usr/bin/env bash
# Makes the pictures in docs/screenshots afresh, from the real window on a fixed clock.
# Without a DISPLAY it starts a virtual one, so it runs on a server too (Debian: xvfb, xauth).
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet build -c Release src/Runnel.Tools --nologo -v quiet
tools=(dotnet src/Runnel.Tools/bin/Release/net10.0/runnel-tools.dll)

if [ -z "${DISPLAY:-}" ]; then
  number_file=$(mktemp)
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$number_file" 2>/dev/null &
  server=$!
  trap 'kill "$server" 2>/dev/null; rm -f "$number_file"' EXIT
  until [ -s "$number_file" ]; do sleep 0.1; done
  export DISPLAY=":$(head -n 1 "$number_file")"
fi

out=docs/screenshots
mkdir -p "$out"
shot() {
  local name=$1 script=$2
  shift 2
  "${tools[@]}" shot "$script; save $out/$name.png" "$@"
  echo "$out/$name.png"
}

shot classic "wait 3; solve 0.6; wait 1.5" --level 25
shot colour-grid "wait 3.5; solve 0.7; wait 3" --level 18
shot large-board "wait 3; solve 0.5; wait 2" --level 150
shot win "wait 3; solve; wait 4" --level 5
shot calendar "wait 3; click btnDailyChallenge; wait 2" --level 30 --set dailyChallengeVer=4
shot consent "wait 2" --new-install
