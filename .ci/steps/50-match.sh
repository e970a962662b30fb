# Two real game processes start the server, find each other on it, and play a whole match on the real clock.
dev=artifacts/bin/GlimmerGuess.Dev/debug/glimmer-dev
port=$((20000 + RANDOM % 7000))

# Plays as $1 and solves the rounds that are marked "spell".
play() {
  local name=$1
  shift
  {
    printf '%s\n' 'until MainMenu' 'open opponentFindScreen' 'wait 1.5' 'tap Playbutton' 'until Gameplay 60'
    for round in 1 2 3 4 5; do
      printf '%s\n' 'until Gameplay' "${!round}" 'until RoundScreenPopup 60'
    done
    printf '%s\n' 'until WinnerScreen' 'get AIPlayerCountForFirstTime' 'profile'
  } | timeout 300 "$dev" drive --real-time --data "$CI_SCRATCH/match-$name" --services "$CI_SCRATCH/match-services" \
    --setting "Server:Address=http://127.0.0.1:$port" --setting Server:IdleSeconds=5 \
    --set GDPRPopup=1 --set GDPRPopupNewFlow=1 --set PersonalizeOfferAcceptSet=1 --set AIPlayerCountForFirstTime=0 \
    --set multiplayer_isPlayFirstTime=2 --set MultiplayerPlayedCount=4 >"$CI_SCRATCH/match-$name.txt"
}

play winner spell spell '#' spell spell &
winner=$!
play loser '#' spell spell '#' '#'
wait "$winner"

expect() {
  grep -q "$2" "$CI_SCRATCH/match-$1.txt" || { echo "The $1 lacks $2:"; cat "$CI_SCRATCH/match-$1.txt"; return 1; }
}

expect winner '<TotalMultiplayerWon>1<'
expect loser '<TotalMultiplayerLost>1<'
# Neither was given the computer.
expect winner '^0$'
expect loser '^0$'
echo 'Two processes played a match over the server, and agree on who won.'
