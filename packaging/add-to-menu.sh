#!/bin/sh
# Adds the copy of Parlour in this folder to the desktop's application menu, for the current user.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons/hicolor/scalable/apps"
cp "$here/content/kit/logo.svg" "$data/icons/hicolor/scalable/apps/parlour.svg"
{
  grep -v '^Exec=' "$here/parlour.desktop"
  printf 'Exec="%s/Parlour.Desktop"\n' "$here"
} >"$data/applications/parlour.desktop"
echo "Parlour is in the application menu."
