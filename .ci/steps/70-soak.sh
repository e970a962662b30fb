# A short run of random play; the same command with more actions is the long one.
dotnet run --project tools/GlimmerGuess.Dev --no-build -- soak --actions 24000
