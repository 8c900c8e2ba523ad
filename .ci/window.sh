#!/usr/bin/env bash
# Plays the parking tutorial and a level in the real window with a real mouse, on both renderers, and checks the save.
# Then grows and shrinks the window, hides and shows it, and the game must carry on and quit cleanly.
# Without --renderer, the software OpenGL of Xvfb must be left for drawing in memory.
# Needs a release build.
set -euo pipefail
cd "$(dirname "$0")/.."

packages=(xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
if ! dpkg -s "${packages[@]}" > /dev/null 2>&1; then
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" > /dev/null
fi

scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2> /dev/null || true; rm -rf "$scratch"' EXIT
fail() { echo "FAILED: $*" >&2; cat "$scratch"/*.out >&2; exit 1; }
game=artifacts/bin/Dravik.Desktop/release/Dravik
export SDL_AUDIO_DRIVER=dummy
# The window is Xvfb's. SDL looks for a Wayland compositor first, wherever its libraries are installed, and without a
# runtime folder of a login session it complains on stderr; one of its own, with no compositor in it, keeps it quiet.
unset WAYLAND_DISPLAY
export XDG_RUNTIME_DIR="$scratch/runtime"
mkdir -m 0700 "$XDG_RUNTIME_DIR"

Xvfb -displayfd 3 -screen 0 1280x1024x24 -noreset 3> "$scratch/display" 2> /dev/null &
for _ in $(seq 100); do [ -s "$scratch/display" ] && break; sleep 0.1; done
DISPLAY=":$(cat "$scratch/display")"
export DISPLAY

# The box in which the game shows why it does not start. It names itself in UTF-8 only, which a search by name misses.
refusal_box() {
  local window
  for window in $(xdotool search --maxdepth 1 '' 2> /dev/null); do
    [ "$(xdotool getwindowname "$window" 2> /dev/null)" = "Dravik does not start" ] && echo "$window" && return 0
  done
  return 1
}

# Fails unless the game, given these arguments, refuses to start with status 1 and one line that holds the text. Under a
# display the line is shown in one box, no more, which is closed as a player would, with Enter; without one, in none.
# With console set, the game's errors go there, and the line is looked for in the file named by log.
refuses() {
  local text=$1 said pid box status=0 boxes=() expected=0
  shift
  [ -n "${DISPLAY:-}" ] && expected=1
  if [ -n "${console:-}" ]; then
    timeout 20 "$game" "$@" > "$scratch/refused" 2> "$console" &
  else
    timeout 20 "$game" "$@" > "$scratch/refused" 2>&1 &
  fi
  pid=$!
  while kill -0 "$pid" 2> /dev/null; do
    # A box stays listed for a moment after Enter; a box seen again is not a second one.
    if box=$(refusal_box) && [[ " ${boxes[*]} " != *" $box "* ]]; then
      boxes+=("$box")
      xdotool windowfocus --sync "$box" key Return 2> /dev/null || true
    fi
    sleep 0.1
  done
  wait "$pid" || status=$?
  said=$(cat "${log:-$scratch/refused}")
  [ "$status" = 1 ] || fail "with $* it ended with status $status and said: $said"
  [[ $said == *"$text"* && $said != *$'\n'* ]] || fail "with $* it said: $said"
  [ "${#boxes[@]}" = "$expected" ] || fail "with $* the refusal showed ${#boxes[@]} boxes, not $expected"
}

# As a player who maximises the window and restores it, or drags it smaller than the game; hidden, it is resized too.
resizes() {
  local window=$1 pid=$2 what=$3 size step
  for size in 1920x1080 414x736 1366x700 414x736 414x2000 hide 414x400 show 1088x672 225x672 100x100 560x900; do
    case $size in
      hide) step=(windowunmap --sync "$window") ;;
      show) step=(windowmap --sync "$window") ;;
      *) step=(windowsize --sync "$window" "${size%x*}" "${size#*x}") ;;
    esac
    timeout 10 xdotool "${step[@]}" && sleep 0.3 && kill -0 "$pid" 2> /dev/null \
      || fail "the game ended $what when the window went to $size"
  done
}

play() {
  local renderer=$1 size=$2 save="$scratch/$1" pid window
  dotnet artifacts/bin/Dravik.Tools/release/Dravik.Tools.dll rehearse --size "$size" > "$scratch/moves"
  "$game" --data-dir "$save" --renderer "$renderer" --size "$size" > "$scratch/$renderer.out" 2>&1 &
  pid=$!
  window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Dravik$') || fail "no window with $renderer"
  console=/dev/full log="$save/log.txt" refuses "already running" --data-dir "$save"
  WINDOW=$window xdotool "$scratch/moves"
  resizes "$window" "$pid" "with $renderer"
  kill -TERM "$pid"
  wait "$pid" || fail "quitting with $renderer gave exit code $?"

  grep -q '"DravikGuide","text","Completed"' "$save/Store.jsonl" || fail "the tutorial was not saved with $renderer"
  grep -q '"TramlexGamesPlayedForCurrentChestKey","int","1"' "$save/Store.jsonl" || fail "the level was not saved with $renderer"
  [ ! -s "$scratch/$renderer.out" ] || fail "the game complained with $renderer"
  echo "$renderer at $size: played, saved and resized"
}

# The game starts, draws without llvmpipe's threads, bears resizing, says nothing and quits cleanly.
draws_in_memory_by_default() {
  local save="$scratch/default" pid window
  "$game" --data-dir "$save" --size 414x736 > "$scratch/default.out" 2>&1 &
  pid=$!
  window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Dravik$') || fail "no window without --renderer"
  ! grep -q '^llvmpipe' /proc/"$pid"/task/*/comm || fail "without --renderer it drew through a software OpenGL"
  resizes "$window" "$pid" "without --renderer"
  kill -TERM "$pid"
  wait "$pid" || fail "quitting without --renderer gave exit code $?"
  [ ! -s "$scratch/default.out" ] || fail "the game complained without --renderer"
  echo "no renderer named: drew in memory and was resized"
}

# A request to end a start that waits for a save file that another program holds ends it at once, as a quit: before any
# box, with no line, and with nothing changed. A start that waited on would refuse and show its box.
ends_while_waiting() {
  local what=$1 save="$scratch/waiting-$1" pid status=0
  mkdir -p "$save" && echo '["coins","int","1"]' > "$save/Store.jsonl" && touch "$save/lock"
  flock -x "$save/Store.jsonl" sleep 10 &
  ls -l --full-time "$save" > "$scratch/waiting.before"
  timeout 20 "$game" --data-dir "$save" > "$scratch/waiting.out" 2>&1 &
  pid=$!
  sleep 1.2
  kill -TERM "$pid" 2> /dev/null || true
  wait "$pid" || status=$?
  [ "$status" = 0 ] || fail "ended $what while it waited for a held file, it gave status $status"
  ls -l --full-time "$save" | diff "$scratch/waiting.before" - > /dev/null || fail "ended $what while it waited, it changed the folder"
  [ ! -s "$scratch/waiting.out" ] || fail "ended $what while it waited, it said: $(cat "$scratch/waiting.out")"
  echo "ended while it waited for a held file, $what"
}

refuses "size" --size 12
refuses "save folder" --data-dir /dev/null/saves
refuses "host file" --data-dir "$scratch/unused" --host "$scratch/missing.json"
mkdir -p "$scratch/held/Saves.journal" && refuses "Saves.journal cannot be read, so the game does not start" --data-dir "$scratch/held"
mkfifo "$scratch/piped" && mkdir -p "$scratch/fifo" && ln -s ../piped "$scratch/fifo/Store.jsonl"
console=/dev/full log="$scratch/fifo/log.txt" refuses "Store.jsonl cannot be read, so the game does not start: it is a FIFO" \
  --data-dir "$scratch/fifo"
mkdir -p "$scratch/nowhere" && ln -s ../missing.jsonl "$scratch/nowhere/Store.jsonl"
refuses "Store.jsonl cannot be read, so the game does not start: it is a link to ../missing.jsonl" --data-dir "$scratch/nowhere"
DISPLAY='' WAYLAND_DISPLAY='' XDG_RUNTIME_DIR="$scratch" refuses "no display" --data-dir "$scratch/unused"
ends_while_waiting "under a display"
DISPLAY='' WAYLAND_DISPLAY='' ends_while_waiting "with no display"
play cpu 560x900
play gl 414x896
draws_in_memory_by_default
dotnet artifacts/bin/Dravik.Tools/release/Dravik.Tools.dll kills "$game" --times 20
