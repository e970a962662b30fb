# The .NET SDK is the machine's; this adds the virtual display, the libraries that SDL loads, speech, and Node.js.
packages=(xvfb xauth xdotool)
# README.md names these for a player's machine too.
packages+=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
packages+=(pocketsphinx pocketsphinx-en-us espeak-ng sox)
command -v npm >/dev/null || packages+=(nodejs npm)

missing=()
for package in "${packages[@]}"; do
  [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
done

if ((${#missing[@]} > 0)); then
  as_root=()
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
fi

echo ".NET $(dotnet --version), Node.js $(node --version)"
