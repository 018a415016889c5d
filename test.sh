#!/usr/bin/env bash
# Installs what is missing, then checks the format, the tests, the content and the playtests.
set -euo pipefail
cd "$(dirname "$0")"

# The window tests need an X server, a software OpenGL and a way to click; the store tests check against openssl, and
# watch the order of a flush's system calls with strace.
if command -v apt-get >/dev/null; then
  missing=()
  for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 openssl strace; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  if ((${#missing[@]})); then
    as_root=$([ "$(id -u)" = 0 ] || echo sudo)
    $as_root apt-get update -qq
    $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  fi
fi

dotnet build -c Release
dotnet format whitespace --folder --verify-no-changes --exclude '**/obj' '**/bin'
if grep -rnE --include='*.cs' --exclude-dir=obj '^.{121,}$' src tests; then
  echo "These lines are longer than 120 characters." >&2
  exit 1
fi

tools=(dotnet src/Runnel.Tools/bin/Release/net10.0/runnel-tools.dll)
"${tools[@]}" levels check

# Random levels by hints and by taps, plain and with each feature that makes them harder, then with all of them at
# once. Pairs and blank blocks come only on every fifth level, so those runs are long, and their other levels are the
# plain ones, with single and double paths as the stages have them.
random_levels() {
  local random="--set isHaveLevelKOV=false --set isAutoLevel=true"
  local pairs="--set pipePairVer=1" blanks="--set isHaveBlankBlockLevel=true"
  local fixed="--set fixedPipeVer=2" one_way="--set oneWayPipeVer=2"
  for style in hints taps; do
    for first in 10 160 310 460 610; do
      local levels="--levels $first-$((first + 149))"
      echo "--by $style $levels $random $pairs"
      echo "--by $style --levels $((first - 5))-$((first + 144)) $random $blanks"
      echo "--by $style $levels $random $fixed $one_way $pairs $blanks"
    done
    echo "--by $style --levels 6-155 $random $fixed"
    echo "--by $style --levels 8-157 $random $one_way"
  done
}

# A process plays one game at a time, so the playtests are spread over as many as there are cores, longest first.
# Players meet colour-grid levels between the classic ones, so the whole classic list, with the first of its repeats,
# is also played on its own: in each view and behind each intro.
playtests() {
  random_levels
  echo "--by hints --levels 1-200"  # both modes, by hints alone
  for version in 4 5; do
    for days in 1-122 123-244 245-366; do echo "--days $days --set dailyChallengeVer=$version"; done
  done
  for look in levelIntro={None,DropDown,MoveUp,FadeIn,FadeInCloud} isHave2dView=true isHaveTopView=true; do
    for levels in 1-150 151-300; do echo "--levels $levels --set isHaveLevelKOV=false --set $look"; done
  done
  for first in $(seq 1 100 1300); do echo "--levels $first-$((first + 99))"; done
  for version in 1 2 3; do echo "--days 1-31 --set dailyChallengeVer=$version"; done

  # The colour grid's variants that players may get: mixed colours, one-way cells, blank bosses, merged levels, each
  # balance version and each classic look.
  mixed="--set isHaveMixColorLevel=true --set isHaveOneWayBlock=true"
  echo "--levels 11-250 $mixed"
  for version in 2 3 4 5 6; do echo "--levels 11-130 $mixed --set balanceVersion=$version"; done
  for version in 1 2 3; do echo "--levels 1-120 --set blankBlockBossVer=$version"; done
  # Merged levels fall on multiples of ten, which only the all-levels classic look and the calendar play on the grid.
  echo "--levels 1-200 --set levelVersion=5 --set reskinKOVVer=4"
  echo "--days 1-183 --set levelVersion=5 --set dailyChallengeVer=4"
  for version in 1 2 3 4 5; do echo "--levels 1-100 $mixed --set reskinKOVVer=$version"; done
  echo "--levels 1-100 --set reskinKOVMixColorVer=1 --set isUseQORBackground=true"

  # The monkey, with the calendar and the mid-game popup on in half of its runs, and once on the daily boards that end
  # with a presentation. It presses buttons in the moment after a board's last move, when a win is easily thrown away.
  for seed in 1 4 8; do
    echo "--monkey 20000 --seed $seed"
    echo "--monkey 20000 --seed $seed --set dailyChallengeVer=4 --set popupMidGameVer=1"
  done
  echo "--monkey 20000 --seed 1 --set dailyChallengeVer=2 --set isHaveAnimEnding=true"
}
playtests | xargs -L 1 -P "$(getconf _NPROCESSORS_ONLN)" "${tools[@]}" playtest

dotnet test -c Release --no-build
