#!/usr/bin/env bash
# Publishes self-contained ReadyToRun builds into out/publish/RID: for the runtime identifiers given, or for all four.
# What such a build is, the project file says (src/desktop/velmo.csproj), so that the bench measures the same one.
# Each folder holds the program, the assets, our list of third-party licences and the .NET runtime's own notices.
set -euo pipefail
cd "$(dirname "$0")/.."
[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-x64 osx-arm64
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: *//')

for rid in "$@"; do
  target=out/publish/$rid
  rm -rf "$target"
  dotnet publish src/desktop --configuration Release --runtime "$rid" --output "$target" --verbosity quiet
  cp assets/pages/third-party-licences.txt "$target/"
  # The runtime that a self-contained build carries is the one that its dependency file names.
  runtime=$(grep -o "\"runtimepack\.Microsoft\.NETCore\.App\.Runtime\.$rid/[^\"]*\"" "$target/velmo.deps.json" | head -n 1 | tr -d '"')
  cp "$packages/microsoft.netcore.app.runtime.$rid/${runtime#*/}/THIRD-PARTY-NOTICES.TXT" "$target/dotnet-third-party-notices.txt"
  echo "$target: $(du -sh "$target" | cut -f1)"
done
