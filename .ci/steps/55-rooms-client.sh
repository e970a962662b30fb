# Runs the JavaScript client, written from docs/protocol.md, against a server of its own on loopback.
server=artifacts/bin/GlimmerGuess.Server/debug/GlimmerGuess.Server
port=$((27000 + RANDOM % 2000))
per_address=8

"$server" --listen "http://127.0.0.1:$port" --per-address "$per_address" >"$CI_SCRATCH/rooms-server.log" 2>&1 &
pid=$!
trap 'kill "$pid" 2>/dev/null' EXIT

for _ in $(seq 100); do
  (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null && break
  sleep 0.2
done

ROOMS_ADDRESS="http://127.0.0.1:$port" PER_ADDRESS=$per_address node --test tests/rooms-client/rooms.test.mjs ||
  { cat "$CI_SCRATCH/rooms-server.log"; exit 1; }
