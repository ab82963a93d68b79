# Shared by the scripts that drive the real executable, which is their one argument; without it, Release is built.
# Sourcing this starts the script again on a virtual desktop of its own.
source "$(dirname "${BASH_SOURCE[0]}")/lib.sh"

if [[ -z ${VELMORA_DESKTOP:-} ]]; then
  need_packages openbox imagemagick
  (($#)) || build src/Korvel.Desktop
  VELMORA_DESKTOP=1 on_virtual_screen "$0" "${1:-$root/artifacts/bin/Korvel.Desktop/release/velmora}"
  exit
fi

velmora=$1
scratch=$(mktemp -d)
data=$scratch/data
game=
unset WAYLAND_DISPLAY

# Focus, minimising and the close button are a window manager's doing.
XDG_CACHE_HOME=$scratch XDG_CONFIG_HOME=$scratch openbox --startup "touch $scratch/managed" &>/dev/null &
manager=$!
trap 'kill -KILL $game $manager 2>/dev/null || true; wait 2>/dev/null; rm -rf "$scratch"' EXIT

failed() { fail "${0##*/} failed: $1"$'\n'"$(cat "$scratch/errors" 2>/dev/null)"; }

# await WHAT COMMAND...
await() {
  local deadline=$((SECONDS + 60))
  until "${@:2}" &>/dev/null; do
    [ $SECONDS -lt $deadline ] || failed "waited in vain for $1"
    sleep 0.1
  done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Velmora$'); }
shows_a_picture() { [ "$(import -window "$window" -format %k info:)" -gt 50 ]; }
has_ended() { ! kill -0 $game; }
has_launches() { grep -aEq "\"sessionCount\": ?$1\b" "$data/product.sav"; }
activate() { await "the focus" xdotool windowactivate --sync "$window"; }

launch() {
  # A shell starts background jobs deaf to interrupts.
  env --default-signal=INT "$velmora" --offline --data-dir "$data" 2>"$scratch/errors" &
  game=$!
  await "the window" find_window
  await "a picture" shows_a_picture
}

# ends_cleanly HOW LAUNCHES
ends_cleanly() {
  await "the game to end on $1" has_ended
  wait $game || failed "exit code $? on $1"
  game=
  [ ! -s "$scratch/errors" ] || failed "the game wrote to standard error"
  has_launches "$2" || failed "the save does not count $2 launches after $1"
  echo "ok: quits on $1, with launch $2 saved"
}

await "the window manager" test -e "$scratch/managed"
