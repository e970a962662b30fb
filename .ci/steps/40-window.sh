# Plays a first launch in the real window on a virtual display, with OpenGL and without: the mouse accepts the terms,
# solves level 1 and goes home, where Escape asks whether to quit and a click on the answer quits.
if [[ ${1:-} != on-display ]]; then
  exec xvfb-run --auto-servernum --server-args='-screen 0 1280x1100x24' bash -euo pipefail "$0" on-display
fi

game=${GAME:-artifacts/bin/GlimmerGuess.Desktop/debug/GlimmerGuess.Desktop}
dev=artifacts/bin/GlimmerGuess.Dev/debug/glimmer-dev
options=(--size 540x960 --offline)
export SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy

# The driver walks the same road first, to tell where the controls will be.
controls=$("$dev" drive "${options[@]}" <<'SCRIPT' | sed -nE 's/^ *([A-Za-z_]+) .*\[(.*)\] tappable$/\1 \2/p'
until GDPRPopup
wait 2
tree
tap Accept
until HelpTipsPopup
wait 2
tree
spell
until LevelCompletedPopup
wait 8
tree
open QuitGamePopup
wait 1
tree
SCRIPT
)

# Clicks the first control of a name, or the one of the given number.
click() {
  local name x y width height
  read -r name x y width height < <(grep "^$1 " <<<"$controls" | sed -n "${2:-1}p")
  xdotool mousemove --window "$window" $((x + width / 2)) $((y + height / 2)) click 1
}

top() { sed -nE 's/^.*Top screen: //p' "$log" | tail -n 1; }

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

play() {
  local drawing=$1 software=$2
  local folder
  folder=$(mktemp -d -p "$CI_SCRATCH")
  log="$folder/log"
  timeout --signal=KILL 150 "$game" "${options[@]}" --data "$folder/data" --services "$folder/services" \
    --setting "Host:SoftwareDrawing=$software" --verbose 2>"$log" &
  pid=$!
  trap 'cat "$log"; kill "$pid" 2>/dev/null' EXIT
  window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Glimmer Guess$')
  xdotool windowfocus "$window"

  reach GDPRPopup true
  reach HelpTipsPopup click AcceptTerms_btn

  # The tutorial lays the answer out on the first six keys, and a click on the first closes its tip.
  # That key is clicked once more in case the board was still opening; its empty place does nothing.
  sleep 2
  reach Gameplay click Box
  for key in 1 2 3 4 5 6; do
    sleep 0.6
    click Box "$key"
  done
  reach LevelCompletedPopup true

  # Escape closes the tip that greets the first return to the menu.
  reach HelpTipsPopup click btnHome
  reach MainMenu xdotool key Escape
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
  echo "Drawing $drawing, the window was played from the terms through level 1, and quit."
}

play 'with OpenGL' false
play 'on the processor' true
