# Twenty clicks shorter than a frame all arrive, in order and in the right place, at every shape of window.

clicks_seen() { (($(grep -c '^click' "$output") >= $1)); }

twenty_clicks() {
  local i
  for i in {0..19}; do
    echo "$((40 + i * 63)) $((30 + i * 7 % 20 * 34))" | tee -a "$XDG_DATA_HOME/aimed" | { read -r x y && click_at "$x" "$y"; }
  done
  eventually clicks_seen "$(wc -l <"$XDG_DATA_HOME/aimed")"
}

launch "$workbench" input
eventually is_lit 640 360
twenty_clicks

resize 800 900
eventually is_black 400 100
eventually is_lit 400 450
twenty_clicks

resize 1800 700
eventually is_lit 900 100
eventually is_black 100 350
twenty_clicks

close_window
grep '^click' "$output" | paste - "$XDG_DATA_HOME/aimed" |
  awk '($2 - $4) ^ 2 + ($3 - $5) ^ 2 <= 8 { hits++ } END { print hits " of " NR " clicks arrived in place"; exit hits != 60 || NR != 60 }'
