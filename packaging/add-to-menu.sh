#!/bin/sh
# Adds the copy of Parlour in this folder to the desktop's application menu, for the current user.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
case $here in
*'
'*)
  echo "The name of this folder holds a line break, which a menu entry cannot start a program from." >&2
  exit 1
  ;;
esac
# A desktop entry's Exec line takes the program in double quotes, with \, ", ` and $ after a backslash, % doubled, and every
# backslash then doubled again, as in any of its values.
program=$(printf '%s/Parlour.Desktop' "$here" | sed -e 's/\\/\\\\\\\\/g' -e 's/["`$]/\\\\&/g' -e 's/%/%%/g')
mkdir -p "$data/applications" "$data/icons/hicolor/scalable/apps"
cp "$here/content/kit/logo.svg" "$data/icons/hicolor/scalable/apps/parlour.svg"
{
  grep -v '^Exec=' "$here/parlour.desktop"
  printf 'Exec="%s"\n' "$program"
} >"$data/applications/parlour.desktop"
echo "Parlour is in the application menu."
