// Reads a JSON list of texts and writes, for each, a list with one reading to a character.
const { pinyin } = require("pinyin-pro");

const texts = JSON.parse(require("fs").readFileSync(0, "utf8"));
console.log(JSON.stringify(texts.map((text) => pinyin(text, { type: "array", toneType: "num" }))));
