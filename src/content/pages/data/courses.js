// The web courses. A page calls one of `courses` with the names of its pictures.
const field = document.getElementById("field");
/**
 * The grid has 21 cells, which caps the pieces that a round can place without overlap of cells.
 */
const COLUMNS = 7;
const ROWS = 3;
let score = 0;
let sound;

const pick = (items) => items[Math.floor(Math.random() * items.length)];
const picture = (name) => `<img src="pictures/${name}.png" alt="" decoding="sync" />`;
const between = (low, high) => low + Math.random() * (high - low);

// Pieces shrink as the score rises, down to a size that a child can still hit.
const size = () => Math.max(13, 23 - score / 2);

/**
 * Draws from a copy, so the caller's array keeps its order; items only sets how many draws there
 * are.
 */
function shuffled(items) {
  const rest = [...items];
  return items.map(() => rest.splice(Math.floor(Math.random() * rest.length), 1)[0]);
}

// Different cells of a grid, in per cent of the field.
function places(count) {
  // Centres of the cells: cell 8 is column 1, row 1, so it lies at about 21.4% across and 50%
  // down.
  const cells = Array.from({ length: COLUMNS * ROWS }, (_, cell) => [
    (((cell % COLUMNS) + 0.5) * 100) / COLUMNS,
    ((Math.floor(cell / COLUMNS) + 0.5) * 100) / ROWS,
  ]);
  return shuffled(cells).slice(0, count);
}

function move(element, [x, y]) {
  element.style.left = `${x}%`;
  element.style.top = `${y}%`;
}

/**
 * The width is fixed when the piece is made: 23vh at score 0, 18vh at 10, and 13vh from 20 on.
 */
function piece(content, place, tapped) {
  const element = field.appendChild(document.createElement("button"));
  element.className = "piece";
  element.innerHTML = content;
  element.style.width = `${size()}vh`;
  element.onpointerdown = () => tapped(element);
  move(element, place);
  return element;
}

function chime(hertz) {
  sound ??= new AudioContext();
  const tone = new OscillatorNode(sound, { frequency: hertz });
  const fade = new GainNode(sound, { gain: 0.12 });
  // The gain decays with a time constant of 0.08 s, so by the stop at 0.5 s it is down to about
  // 0.2% and the end makes no click.
  fade.gain.setTargetAtTime(0, sound.currentTime, 0.08);
  tone.connect(fade).connect(sound.destination);
  tone.start();
  tone.stop(sound.currentTime + 0.5);
}

function reward() {
  document.getElementById("score").textContent = ++score;
  // The score has already gone up here, so the first point sounds 587 and the fifth comes round to
  // 523.
  chime([523, 587, 659, 784, 880][score % 5]);
}

function shake(element) {
  element.animate({ rotate: ["0deg", "-14deg", "14deg", "0deg"] }, 300);
  chime(196);
}

/**
 * The reward comes first, so that the next round is built for the new score. Clearing the field
 * also disconnects the old target, which is how peek knows to stop.
 */
function win(nextRound) {
  reward();
  field.replaceChildren();
  nextRound();
}

const courses = {
  odd(names) {
    const [odd, usual] = shuffled(names);
    // Index 0 is the odd one, yet it can land anywhere because the places are shuffled. The count
    // goes from 6 to 21 at score 15.
    places(Math.min(COLUMNS * ROWS, 6 + score)).forEach((place, index) =>
      index === 0
        ? piece(picture(odd), place, () => win(() => courses.odd(names)))
        : piece(picture(usual), place, shake),
    );
  },

  pair(names) {
    // Slice gives a new array, so adding the twin leaves names alone. At score 3 there are five
    // different pictures and six pieces.
    const shown = shuffled(names).slice(0, 4 + Math.floor(score / 3));
    const twin = shown[0];
    shown.push(twin);
    places(shown.length).forEach((place, index) =>
      piece(picture(shown[index]), place, shown[index] === twin ? () => win(() => courses.pair(names)) : shake),
    );
  },

  numbers() {
    const count = Math.min(15, 5 + score);
    let next = 1;
    places(count).forEach((place, index) =>
      piece(index + 1, place, (element) => {
        if (index + 1 !== next) return shake(element);
        element.classList.add("done");
        // Compares the old number, then moves on: after tapping 1, next is 2 and the chime is 500
        // hertz. Tapping a finished number again only shakes it.
        if (next++ === count) win(courses.numbers);
        else chime(440 + 30 * next);
      }),
    );
  },

  chase(names) {
    const target = piece(picture(pick(names)), [50, 50], () => win(() => courses.chase(names)));
    const path = Array.from({ length: 6 }, () => ({ left: `${between(8, 92)}%`, top: `${between(16, 84)}%` }));
    // Running the path back and forth avoids a jump at each repeat. One pass takes 20 s at first
    // and 9 s from score 22.
    target.animate(path, { duration: Math.max(9000, 20000 - 500 * score), direction: "alternate", iterations: Infinity });
  },

  peek(names) {
    const target = piece(picture(pick(names)), places(1)[0], () => win(() => courses.peek(names)));
    // A won round has taken its target off the page, so its timer ends itself at the next tick.
    const hopping = setInterval(
      () => (target.isConnected ? move(target, places(1)[0]) : clearInterval(hopping)),
      Math.max(1200, 3000 - 100 * score),
    );
  },

  // The balloon swells and shrinks at the pace of slow breathing; each breath earns a point.
  breathe([name]) {
    const BREATH_MILLISECONDS = 8000;
    const pace = { duration: BREATH_MILLISECONDS, iterations: Infinity, easing: "ease-in-out" };
    piece(picture(name), [50, 50], () => {}).animate({ scale: [1.2, 3.2, 1.2] }, pace);
    // As long as one swell and shrink, so the point comes as the balloon is small again.
    setInterval(reward, BREATH_MILLISECONDS);
  },
};
