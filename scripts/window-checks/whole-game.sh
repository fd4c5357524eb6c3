# A new player goes title, menu, run, three losses, game over, menu and quit; the coins and the score follow the rules and are kept.
# The game is followed by the files that it writes and by the colours of its buttons.

data=$XDG_DATA_HOME/Kablooey
events=$data/analytics/service.jsonl
starting_coins=100

stored() { grep -oP "\"$2\": *\K\d+" "$data/$1"; }

saved() {
  echo "coins $(stored save.json Money) score $(stored preferences.json TotalScore)" \
    "best $(stored preferences.json HighScore) pending $(stored preferences.json AccumulatedMiniGameScore)"
}

# Counts the minigames that have a status, of one name or of all.
games() { grep -cP "\"status\":\"($1)\",\"first\":\"${2:-[^\"]+}\"" "$events" || true; }

is_offering_a_run() { [[ $(pixel 585 525) == "$green" && $(pixel 960 535) == b48cf2 ]]; }

is_asking_to_quit() { [[ $(pixel 970 495) == "$red" && $(pixel 728 495) == "$green" ]]; }

# Escape closes whatever the menu greets the player with, such as the news of an event.
press_play() { if is_menu_clear; then click_at 640 70; else xdotool key Escape; fi; }

press_go() { if is_offering_a_run; then click_at 456 185; fi; }

press_quit() { if is_asking_to_quit; then click_at 879 229; else xdotool key Escape; fi; }

has_round_started() { (($(games Start) > $1)); }

# Doing nothing loses most games. One that it won, or that drags on, gets aimless clicks, clear of the pause button.
play_badly() {
  local name=$1 since=$2 finished=$3
  if (($(games Complete "$name") % 2 == 1 || SECONDS - since > 15)); then click_at $((100 + RANDOM % 1000)) $((120 + RANDOM % 460)); fi
  sleep 0.3
  (($(games 'Fail|Complete') > finished))
}

# The click skips the splash, lies on START, and misses all the menu's buttons.
start_game() {
  launch "$game"
  eventually unless has_menu_loaded click_at 640 133
}

quit_game() {
  eventually unless has_ended press_quit
  wait "$pid"
}

start_game
eventually unless is_offering_a_run press_play
eventually unless "has_round_started 0" press_go

for ((round = 0; $(games Fail) < 3; round++)); do
  eventually has_round_started $round
  eventually play_badly "$(grep -oP '"status":"Start","first":"\K[^"]+' "$events" | tail -n 1)" $SECONDS $round
done

# The offers of adverts are left to run out, and the click collects whatever the level road hands over.
eventually unless has_menu_loaded click_at 640 600
quit_game

score=$(grep -oP '"game_over:[^:]+:\K\d+' "$events")
expected="coins $((starting_coins + score * 75 / 1000)) score $score best $score pending 0"
echo "expected $expected, saved $(saved)"
[[ $(saved) == "$expected" ]]

start_game
quit_game
echo "after a second start: $(saved)"
[[ $(saved) == "$expected" ]]
if grep 'Error: .*Exception' "$data/log.txt"; then false; fi
