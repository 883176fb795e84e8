namespace Lumora.Games.Board.Stickers;

/// <summary>One eye sees the sticker and the other its place: drag it there until the two are one.</summary>
public sealed class Stickers : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            new("LetterStickers", "红蓝贴贴纸", StickersScene.Build)
            {
                Glasses = Glasses.RedBlue,
                PrescribedColours = new(
                    "A completed pair shows its picture in its own colours, and a word's other letters take colours "
                        + "drawn from a fixed eight"
                ),
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "label", HowTo: "把上面的贴纸拖到一样的图案上，完全重合再松手") { Difficulty = 3 },
            },
        ];
}
