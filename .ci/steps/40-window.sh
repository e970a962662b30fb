# Plays the real window on a virtual display, with OpenGL and without: Escape asks whether to quit, and a click on the answer quits.
if [[ ${1:-} != on-display ]]; then
  exec xvfb-run --auto-servernum --server-args='-screen 0 1280x1100x24' bash -euo pipefail "$0" on-display
fi

game=artifacts/bin/GlimmerGuess.Desktop/debug/GlimmerGuess.Desktop
dev=artifacts/bin/GlimmerGuess.Dev/debug/glimmer-dev
export SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy

play() {
  local drawing=$1 software=$2
  local folder="$CI_SCRATCH/window-$software"
  local options=(--data "$folder/data" --services "$folder/services" --size 540x960 --offline)

  # The driver gives consent, and tells where the button will be.
  local x y width height
  read -r x y width height < <(printf 'until MainMenu\nwait 0.5\nopen QuitGamePopup\nwait 1\ntree\n' |
    "$dev" drive "${options[@]}" --set GDPRPopup=1 --set GDPRPopupNewFlow=1 --set PersonalizeOfferAcceptSet=1 |
    sed -nE 's/^ *btnYes .*\[(.*)\] tappable$/\1/p')

  timeout --signal=KILL 60 "$game" "${options[@]}" --setting "Host:SoftwareDrawing=$software" --verbose 2>"$folder/log" &
  local pid=$! window
  window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Glimmer Guess$')
  xdotool windowfocus "$window"

  # The loading scene and the menu's own popups take their time, so the two steps are repeated until they land.
  while kill -0 "$pid" 2>/dev/null; do
    xdotool key Escape sleep 1.2 \
      mousemove --window "$window" $((x + width / 2)) $((y + height / 2)) click 1 sleep 1.2 2>/dev/null || true
  done

  if ! wait "$pid" || ! grep -q "Drawing $drawing" "$folder/log" || grep -q 'A handler failed' "$folder/log"; then
    cat "$folder/log"
    return 1
  fi

  echo "Drawing $drawing, the window took a key and a click, and quit."
}

play 'with OpenGL' false
play 'on the processor' true
