# Sourced by the checks that play the executable given as their first argument in a real window on $DISPLAY.
set -euo pipefail
export LC_ALL=C SDL_AUDIO_DRIVER=dummy

executable=$(realpath "$1")
width=216 height=384
patience=180 # seconds, for a machine that is busy with much else
scratch=$(mktemp -d)
saves=${SAVES:-$scratch/saves}
log=$saves/logs/debug.log
game='' hand=''
trap 'kill -KILL $game $hand 2> /dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
    echo "$(basename "$0"): $1" >&2
    tail -n 40 "$log" >&2
    exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds, while the game runs.
await() {
    local deadline=$((SECONDS + patience))
    until "${@:2}"; do
        kill -0 "$game" 2> /dev/null || fail "the game ended before $1."
        ((SECONDS < deadline)) || fail "$patience s passed before $1."
        sleep 0.1
    done
}

# Starts the game from a working directory that is not its own, with an empty log.
launch() {
    rm -f "$log"
    (cd "$scratch" && exec "$executable" --save-dir "$saves" --size "${width}x$height") &
    game=$!
}

# A save that is still in the first stage goes straight there.
enter_stage() {
    launch
    await "the stage was entered" grep -qs 'Entered Game' "$log"
    window=$(xdotool search --onlyvisible --name '^Dunecomber$') || fail "there is no window."
    root=$(xdotool search --maxdepth 0 --name '')
}

# push DX DY: holds the stick so for a moment, then takes the focus away, at which the game saves the sand.
push() {
    xdotool windowfocus "$window" mousemove --window "$window" $((width / 2)) $((height / 3)) mousedown 1 \
        mousemove_relative -- "$1" "$2" sleep 0.25 mouseup 1 windowfocus "$root"
}

quit() {
    kill -TERM "$game"
    timeout $patience tail --pid="$game" --sleep-interval=0.1 -f /dev/null || fail "SIGTERM did not end the game."
    wait "$game" || fail "the game ended with status $?."
    game=''
}

check_log() {
    ! grep -qsE '\[ERR\]|damaged|Could not read' "$log" || fail "the log tells of an error or a damaged file."
}

# Between the two renames of a write there is only the backup.
preferences() {
    if [[ -e $saves/prefs.json ]]; then echo "$saves/prefs.json"; else echo "$saves/prefs.json.bak"; fi
}

stored() { jq -e "$1" "$(preferences)" 2> /dev/null; }

# The sum of the saved heights, in hundredths. Fails unless the file is whole.
sand_left() {
    grep -aos '{"vertBuffer.*' "$saves/.savedata.json" | jq -e '[.vertBuffer[].y] | add * 100 | round'
}

# Pushes up the field once, and tells whether the saved sand has become less than $1.
dig_below() {
    push 0 -40
    (($(sand_left) < $1))
}
