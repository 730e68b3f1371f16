#!/usr/bin/env bash
# Publishes the folder for each platform, and checks that it is complete and has no debug symbols.
set -euo pipefail
cd "$(dirname "$0")/.."

fail() { echo "publish check: $rid: $*" >&2; exit 1; }

# check RID KIND BINARY...: KIND is a pattern for what `file` says of that platform's native code.
check() {
  local rid=$1 kind=$2 folder=artifacts/publish/Quillmoor.Desktop/release_$1 binary
  rm -rf "$folder"
  dotnet publish src/Quillmoor.Desktop -c Release -r "$rid" --verbosity quiet

  for binary in "${@:3}"; do
    [[ $(file -b "$folder/$binary") == $kind ]] || fail "$binary is missing, or for another platform"
  done
  diff -r -x '*.md' content "$folder/content" || fail "the content differs"
  ! find "$folder" -name '*.pdb' -o -name '*.dbg' -o -name '*.dSYM' -o -name runtimes | grep . || fail "these do not belong"
  echo "publish check: $rid, $(du -sm "$folder" | cut -f1) MB"
}

check linux-x64 'ELF*x86-64*' Quillmoor lib{coreclr,SDL3,SkiaSharp,HarfBuzzSharp}.so
check win-x64 'PE32+*x86-64*' Quillmoor.exe {coreclr,SDL3,libSkiaSharp,libHarfBuzzSharp}.dll
check osx-arm64 'Mach-O*arm64*' Quillmoor lib{coreclr,SDL3,SkiaSharp,HarfBuzzSharp}.dylib
