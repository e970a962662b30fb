# Publishes the self-contained folder with the README's command, and plays the first level from it.
dotnet publish src/GlimmerGuess.Desktop --self-contained --use-current-runtime -o "$CI_SCRATCH/published" --verbosity quiet
test -f "$CI_SCRATCH/published/libcoreclr.so"
GAME="$CI_SCRATCH/published/GlimmerGuess.Desktop" bash -euo pipefail .ci/steps/40-window.sh
