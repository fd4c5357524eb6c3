# The sound device, here a file, is fed silence until a click makes a sound.

export SDL_AUDIODRIVER=disk SDL_DISKAUDIOFILE=$XDG_DATA_HOME/speakers.raw

has_sounded() { [[ -n $(tr -d '\0' <"$SDL_DISKAUDIOFILE" | head -c 1 | od -An) ]]; }

launch "$workbench" input
eventually test -s "$SDL_DISKAUDIOFILE"
if has_sounded; then false; fi

click_at 640 360
eventually has_sounded
close_window
