# Keys, text, the wheel, drags and the loss of focus reach the game; F11 and Alt+Enter switch the full screen and do not.

saw() { grep -qP "^$1$" "$output"; }

launch "$workbench" input

xdotool key --delay 0 Escape Left
eventually saw 'key\tEscape'
eventually saw 'key\tLeft'
xdotool type 'Q'
eventually saw 'typed\tQ'

point_at 200 200
xdotool click 4 mousedown 1
point_at 900 500
xdotool mouseup 1
eventually saw 'wheel\t0\t1'
eventually saw 'drag\t90[01]\t(499|500)'

xdotool windowminimize "$window"
eventually saw 'focus\tlost'
xdotool windowactivate --sync "$window"
eventually saw 'focus\tgained'

xdotool key F11
eventually has_size "${screen_width}x${screen_height}"
eventually is_lit $((screen_width - 5)) 600
xdotool key alt+Return
eventually has_size 1280x720

close_window
saw 'quit\t\d+'
[[ $(<"$output") != *Enter* ]]
