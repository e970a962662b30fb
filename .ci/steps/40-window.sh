# Plays a newcomer's first two launches in the real window on a virtual display, with OpenGL and without. The mouse accepts
# the terms, spells half of level 1, pauses, resumes and goes home, and the game quits with the board saved. The second launch
# finds that board behind the mode selection, solves level 1 on it by typing, goes on to level 2, and leaves through the pause popup.
if [[ ${1:-} != on-display ]]; then
  exec xvfb-run --auto-servernum --server-args='-screen 0 1280x1100x24' bash -euo pipefail "$0" on-display
fi

game=${GAME:-artifacts/bin/GlimmerGuess.Desktop/debug/GlimmerGuess.Desktop}
dev=artifacts/bin/GlimmerGuess.Dev/debug/glimmer-dev
options=(--size 540x960 --offline)
export SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy

# The driver walks the same two launches first, to tell where the controls will be.
rehearsal=$(mktemp -d -p "$CI_SCRATCH")
rehearse() {
  "$dev" drive "${options[@]}" --data "$rehearsal/data" --services "$rehearsal/services" |
    sed -nE 's/^ *([A-Za-z_]+) .*\[(.*)\] tappable$/\1 \2/p'
}

first_controls=$(rehearse <<'SCRIPT'
until GDPRPopup
wait 2
tree
tap Accept
until HelpTipsPopup
wait 2
tree
spell COW
wait 1
tap btn_Pause
until PausePopup
wait 1
tree
tap btnGhost
until HelpTipsPopup
wait 1
back
until MainMenu
wait 1
open QuitGamePopup
wait 1
tree
SCRIPT
)

second_controls=$(rehearse <<'SCRIPT'
until DailyRewardPopup
wait 1
back
until MainMenu
wait 1
tree
tap btnModePlay
until ModeSelection
wait 1.5
tree
tap btnClassicMode
until Gameplay
wait 3
tree
spell
until LevelCompletedPopup
wait 8
tree
tap nextContinueButton
until Gameplay
wait 3
tap btn_Pause
until PausePopup
wait 1
tree
tap btnGhost
until MainMenu
wait 1
open QuitGamePopup
wait 1
tree
SCRIPT
)

# Clicks the first control of a name, or the one of the given number, among those of the present launch.
click() {
  local name x y width height
  read -r name x y width height < <(grep "^$1 " <<<"$controls" | sed -n "${2:-1}p")
  xdotool mousemove --window "$window" $((x + width / 2)) $((y + height / 2)) click 1
}

top() { sed -nE 's/^.*Top screen: //p' "$log" | tail -n 1; }

# Waits until a level's board takes input: the game says when play opens, and the gate stays shut 1.5 s longer.
playable() {
  for _ in $(seq 60); do
    if grep -q "Play opens on level $1\." "$log"; then
      sleep 2
      return 0
    fi
    sleep 0.6
  done
  echo "Level $1 never opened for play."
  return 1
}

# Waits for a screen. The action is repeated while the present screen stays, since the game drops input during its animations.
reach() {
  local screen=$1 from
  shift
  from=$(top)
  for _ in $(seq 60); do
    [[ $(top) != "$screen" ]] || return 0
    [[ $(top) != "$from" ]] || "$@"
    sleep 0.6
  done
  echo "The window shows \"$(top)\" instead of \"$screen\"."
  return 1
}

# Starts the game in the window on the given folder, and leaves its log in $log.
launch() {
  local folder=$1 software=$2
  log="$folder/log-$(date +%s%N)"
  timeout --signal=KILL 150 "$game" "${options[@]}" --data "$folder/data" --services "$folder/services" \
    --setting "Host:SoftwareDrawing=$software" --verbose 2>"$log" &
  pid=$!
  trap 'cat "$log"; kill "$pid" 2>/dev/null' EXIT
  window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Glimmer Guess$')
  xdotool windowfocus "$window"
}

# Asks to quit from the menu, clicks yes until the game has gone, and fails on any handler that failed.
quit() {
  local drawing=$1
  reach QuitGamePopup xdotool key Escape
  while kill -0 "$pid" 2>/dev/null; do
    click btnYes 2>/dev/null || true
    sleep 0.6
  done

  wait "$pid"
  grep -q "Drawing $drawing" "$log"
  if grep -q 'A handler failed' "$log"; then
    return 1
  fi

  trap - EXIT
}

play() {
  local drawing=$1 software=$2
  local folder
  folder=$(mktemp -d -p "$CI_SCRATCH")

  controls=$first_controls
  launch "$folder" "$software"
  reach GDPRPopup true
  reach HelpTipsPopup click AcceptTerms_btn

  # The tutorial lays the answer out on the first six keys, and a click on the first closes its tip.
  # That key is clicked once more in case the board was still opening; its empty place does nothing.
  sleep 2
  reach Gameplay click Box
  for key in 1 2 3; do
    sleep 0.6
    click Box "$key"
  done

  reach PausePopup click btn_Pause
  reach Gameplay click btnPlay
  sleep 1
  reach PausePopup click btn_Pause
  reach HelpTipsPopup click btnGhost
  reach MainMenu xdotool key Escape
  quit "$drawing"
  "$dev" drive "${options[@]}" --data "$folder/data" --services "$folder/services" <<<'get PersistDataString' |
    grep -q persistKeyboardList || { echo "Going home did not save the board."; return 1; }

  # The second launch opens the daily reward, which Escape puts off.
  controls=$second_controls
  launch "$folder" "$software"
  reach MainMenu true
  reach DailyRewardPopup true
  reach MainMenu xdotool key Escape
  sleep 1
  reach ModeSelection click btnModePlay
  reach Gameplay click btnClassicMode

  # Letters that were only placed have gone back to their keys, so the whole answer is typed again, with one taken back.
  playable 1
  xdotool type --delay 600 cowbo
  sleep 0.6
  xdotool key BackSpace
  sleep 0.6
  xdotool type --delay 600 oy

  reach LevelCompletedPopup true
  sleep 8
  reach Gameplay click nextContinueButton
  playable 2
  reach PausePopup click btn_Pause
  reach MainMenu click btnGhost
  quit "$drawing"
  echo "Drawing $drawing, the window was played through two launches: level 1 from its saved board, and into level 2."
}

play 'with OpenGL' false
play 'on the processor' true
