# With no display, or one that does not answer, the game says so in one line and fails.

for display in "" :9999; do
  status=0
  said=$(DISPLAY=$display timeout "$patience" dotnet "$game" 2>&1) || status=$?
  echo "$said"
  [[ $status == 1 && $said == "Kablooey cannot open its window: there is no display." ]]
done
