# Runs every benchmark once at a small size, so that none can break unseen; its figures are not checked.
dotnet run --project tools/GlimmerGuess.Dev --no-build -- bench --small
