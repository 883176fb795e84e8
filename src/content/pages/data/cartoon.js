// Shows the scenes of an episode one after another, and starts again after the last.
const SCENE_MILLISECONDS = 6000;
const scenes = [...document.querySelectorAll(".scene")];

function show(current) {
  scenes.forEach((scene, index) => scene.classList.toggle("playing", index === current));
  setTimeout(() => show((current + 1) % scenes.length), SCENE_MILLISECONDS);
}

show(0);
