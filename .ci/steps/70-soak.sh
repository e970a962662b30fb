# A short run of random play; the same command with more actions is the long one.
dotnet run --project tools/GlimmerGuess.Dev --no-build -- soak --actions 24000

# Kills the game's process at random moments in play and in downloads; the next start must load with nothing saved lost.
dotnet run --project tools/GlimmerGuess.Dev --no-build -- kills --rounds 10
