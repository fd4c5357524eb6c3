# What the checks in window-checks/ are written with. Nothing here sleeps for a result: each waits until it sees one.

game=src/Kablooey.Desktop/bin/Release/net10.0/Kablooey.Desktop.dll
workbench=tools/Kablooey.Workbench/bin/Release/net10.0/Kablooey.Workbench.dll
screen_width=1920
screen_height=1200
patience=${PATIENCE:-60} # seconds

# Repeats a command until it succeeds.
eventually() {
  local deadline=$((SECONDS + patience))
  until "$@"; do
    ((SECONDS < deadline)) || { echo "never happened: $*"; return 1; }
    sleep 0.05
  done
}

# usage: unless CONDITION ACTION...   for `eventually`: acts, and gives the game a moment, unless the condition holds
unless() {
  $1 && return
  "${@:2}"
  sleep 0.5
  false
}

stop_jobs() {
  local running
  running=$(jobs -pr)
  [[ -z $running ]] || kill $running 2>/dev/null
  wait
}

start_display() {
  Xvfb -displayfd 3 -screen 0 "${screen_width}x${screen_height}x24" -fbdir "$work" -noreset 3>"$work/display" >/dev/null 2>&1 &
  eventually test -s "$work/display" || return
  unset WAYLAND_DISPLAY
  export DISPLAY=:$(<"$work/display") SDL_AUDIODRIVER=dummy XDG_CONFIG_HOME=$work
  openbox --sm-disable --startup "touch $work/managed" >/dev/null 2>&1 &
  eventually test -e "$work/managed"
}

# Starts the game or the workbench, sets $pid and $window, and waits until it has the focus. What it prints goes to $output.
launch() {
  output=$XDG_DATA_HOME/output
  dotnet "$@" >"$output" 2>&1 &
  pid=$!
  eventually find_window
  xdotool windowactivate --sync "$window"
}

find_window() { window=$(xdotool search --all --onlyvisible --pid "$pid" --name '^Kablooey$'); }

has_ended() { ! kill -0 "$pid" 2>/dev/null; }

# Closes the window as a player would; fails unless the program then ends well.
close_window() {
  xdotool key alt+F4
  eventually has_ended
  wait "$pid"
}

window_size() { xdotool getwindowgeometry "$window" | awk '/Geometry/ { print $2 }'; }

has_size() { [[ $(window_size) == "$1" ]]; }

resize() {
  xdotool windowmove "$window" 0 0 windowsize "$window" "$1" "$2"
  eventually has_size "$1x$2"
}

# Puts the pointer on a point of the game's 1280x720 screen, whose origin is at the bottom left.
point_at() {
  xdotool mousemove --window "$window" $(window_size | awk -Fx -v x="$1" -v y="$2" '{
    scale = $1 / 1280 < $2 / 720 ? $1 / 1280 : $2 / 720
    printf "%d %d", $1 / 2 + (x - 640) * scale, $2 / 2 - (y - 360) * scale
  }')
}

# Press and release reach the window together, so the click is far shorter than a frame.
click_at() {
  point_at "$1" "$2"
  xdotool click --delay 0 1
}

# Prints the colour, as rrggbb, of a pixel counted from the window's top left. The screen's pixels end the display's file.
# The pointer is drawn into them too, so it waits in the window's corner.
pixel() {
  local X Y SCREEN WINDOW file=$work/Xvfb_screen0
  eval "$(xdotool mousemove --window "$window" 0 0 getmouselocation --shell)"
  ((X += $1, Y += $2))
  od -An -tx4 -N4 -j $(($(stat -c %s "$file") - 4 * (screen_width * (screen_height - Y) - X))) "$file" | cut -c4-
}

is_black() { [[ $(pixel "$1" "$2") == 000000 ]]; }

is_lit() { ! is_black "$1" "$2"; }

# The menu, in a window of 1280x720, is known by the colours of its buttons.
red=ff5a5f
green=8fd65a

# The blue settings button beside the red power button, even if popups dim them.
has_menu_loaded() {
  local settings=0x$(pixel 66 83) power=0x$(pixel 135 55)
  (((settings & 255) > (settings >> 16) + 15 && (power >> 16) > (power >> 8 & 255) + 15 && (power >> 8 & 255) < (power & 255)))
}

is_menu_clear() { [[ $(pixel 135 55) == "$red" && $(pixel 770 672) == "$green" ]]; }
