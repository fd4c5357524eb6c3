# The game runs with no sound device, turns a second copy away, and frees its folder when it is closed or told to end.

export SDL_AUDIODRIVER=none
launch "$game"

status=0
said=$(timeout "$patience" dotnet "$game" 2>&1) || status=$?
echo "$said"
[[ $status == 1 && $said == "Kablooey is already running"* ]]
close_window

launch "$game"
kill -TERM "$pid"
eventually has_ended
wait "$pid"
