#!/usr/bin/env bash
# Publishes self-contained builds into out/publish/RID: for the runtime identifiers given, or for all four.
set -euo pipefail
cd "$(dirname "$0")/.."
[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-x64 osx-arm64

for rid in "$@"; do
  target=out/publish/$rid
  rm -rf "$target"
  dotnet publish src/desktop --configuration Release --runtime "$rid" --self-contained --output "$target" \
    -p:PublishReadyToRun=true -p:DebugType=embedded --verbosity quiet
  cp assets/pages/third-party-licences.txt "$target/"
  echo "$target: $(du -sh "$target" | cut -f1)"
done
