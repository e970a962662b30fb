# Speaks into the real recognizer through the running game: the answer must solve the level, and any other word must not.
dev=artifacts/bin/GlimmerGuess.Dev/debug/glimmer-dev

# Says the words on the first level, whose answer is COWBOY. Prints the nodes at the verdict, and later the top screen.
say() {
  local folder="$CI_SCRATCH/speech-${1// /-}"
  mkdir -p "$folder"
  espeak-ng -v en-us -s 140 -w "$folder/said.wav" "$1"
  sox -R -V1 "$folder/said.wav" -r 16000 -c 1 -b 16 -e signed -t raw "$folder/said.raw" gain -3 pad 0.6 0.3
  printf 'until MainMenu\nwait 1\nopen Gameplay\nwait 6\ntap btn_SpeakPower\nwait 3.6\ntree\nwait 8\ntop\n' |
    "$dev" drive --data "$folder/data" --services "$folder/services" --setting "Speech:Recording=$folder/said.raw" \
      --set GDPRPopup=1 --set GDPRPopupNewFlow=1 --set PersonalizeOfferAcceptSet=1 \
      --set OnCorrectAnswerHint=1 --set OnPowersUnlockHelp=1
}

expect() {
  local words=$1 heard=$2 screen=$3 played
  played=$(say "$words")
  if ! grep -q "txt_SpeakMicStatus.*\"$heard\"" <<<"$played" || [[ $(tail -n 1 <<<"$played") != "$screen" ]]; then
    echo "\"$words\" should be heard as \"$heard\" and lead to $screen:"
    grep txt_SpeakMicStatus <<<"$played" || true
    tail -n 1 <<<"$played"
    return 1
  fi

  echo "\"$words\" was heard as \"$heard\" and led to $screen."
}

expect cowboy COWBOY LevelCompletedPopup
expect starfish starfish Gameplay
expect cupcake cupcake Gameplay
