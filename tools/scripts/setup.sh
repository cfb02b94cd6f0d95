# Shared by ./run and ./test: checks for .NET and, on Debian or Ubuntu, installs the system packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Spire needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# install_missing [PACKAGE...]: what the game needs, and the given packages too.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local wanted=(fontconfig libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 "$@") missing=() package
  [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] || wanted+=(fonts-noto-cjk)
  for package in "${wanted[@]}"; do
    [[ "$(dpkg-query -W -f '${Status}' "$package" 2>/dev/null)" == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing what is missing: ${missing[*]}"
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  [ "$(id -u)" -eq 0 ] || apt=(sudo "${apt[@]}")
  "${apt[@]}" update || true # one dead source need not stop the install
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return
  echo "That failed. As root, run: apt-get install ${missing[*]}" >&2
  return 1
}

# build_quietly PROJECT: prints nothing unless the build fails.
build_quietly() {
  local output
  output=$(dotnet build "$1" -c Release -v quiet 2>&1) && return
  echo "$output" >&2
  return 1
}
