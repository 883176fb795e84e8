namespace Lumora.Games.Match.ColourByNumber;

/// <summary>Pick a picture, pick a number, and paint every square of that number in its colour.</summary>
public sealed class ColourByNumber : IGame
{
    public const string SceneName = "ColourByNumber";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "数字填色", ColourByNumberScene.Build)
            {
                Category = Glasses.None.Category,
                PlaysMusic = true,
                Course = new(Cover: "artist-palette", HowTo: "选一幅画，点下面的数字，再点有这个数字的格子涂上颜色"),
            },
        ];

    public IReadOnlyList<StoredKey> StoredKeys =>
        [StoredKey.Prefix(PaintBoard.StatusPrefix), StoredKey.Prefix(PaintBoard.ProgressPrefix)];
}
