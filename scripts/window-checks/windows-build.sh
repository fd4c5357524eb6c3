# The Windows build, unpacked from its package, runs under Wine from an empty data folder: it shows the title and the menu,
# and keeps its files in the folder that the README names for Windows.

export WINEPREFIX=$XDG_DATA_HOME/wine WINEDEBUG=-all
trap 'wineserver --kill; stop_jobs' EXIT
# Wine would offer to fetch its own stand-ins for the .NET Framework and a browser, which the game needs neither of.
WINEDLLOVERRIDES=mscoree,mshtml= wineboot --init &
booting=$!

scripts/package.sh "$XDG_DATA_HOME" win-x64
unzip -q "$XDG_DATA_HOME/Kablooey-win-x64.zip" -d "$XDG_DATA_HOME"

wait "$booting"
wineserver --wait
saves() { compgen -G "$WINEPREFIX/drive_c/users/*/AppData/Local/Kablooey"; }
if saves; then false; fi

# The orange START button under the title.
is_title_shown() { [[ $(pixel 480 640) == ff9147 && $(pixel 790 655) == ff9147 ]]; }

# Wine 8 cannot run the .NET runtime's code while the runtime keeps it from being writable and executable at once.
export DOTNET_EnableWriteXorExecute=0
output=$XDG_DATA_HOME/output
wine "$XDG_DATA_HOME/Kablooey-win-x64/Kablooey.exe" >"$output" 2>&1 &
pid=$!
eventually find_window
xdotool windowactivate --sync "$window"
eventually is_title_shown

# Escape closes whatever the menu greets a new player with, such as the news of an event.
eventually unless has_menu_loaded click_at 640 133
eventually unless is_menu_clear xdotool key Escape
close_window

data=$(saves)
echo "saved in $data: $(ls "$data")"
test -s "$data/save.json" -a -s "$data/preferences.json"
if grep 'Error: .*Exception' "$data/log.txt"; then false; fi
