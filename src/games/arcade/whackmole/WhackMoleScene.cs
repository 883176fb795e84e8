/*
 * Sets up the flat camera and the meadow, makes a node for each entry of Maps, and puts a hole
 * where each of that entry's columns crosses each of its rows. The order matters: WhackMoleGame
 * takes the list of map nodes in its constructor and each MoleHole takes the game, so the nodes
 * come first, then the game, then the holes. Hole assembles one hole from child nodes whose
 * offsets are relative to it.
 */
namespace Lumora.Games.Arcade.WhackMole;

/// <summary>Builds the scene: a meadow with four maps of holes, one shown in play.</summary>
internal static class WhackMoleScene
{
    private const float HalfHeight = 5;
    private const float StageWidth = 11.5f;
    private const float StageHeight = 9.3f;
    private const int HoleOrder = 1;
    private const int PictureOrder = 2;
    private const int MarkOrder = 4;
    private const int HammerOrder = 5;
    private static readonly Vector2 HoleOffset = new(0, -0.55f);
    private static readonly Vector2 MarkOffset = new(0.35f, 0.45f);
    private static readonly Vector2 HammerStart = new(0.7f, 1.3f);
    private static readonly Vector2 TapArea = new(1.2f, 1.3f);

    /// <summary>Columns and rows of each map, from six holes to twelve.</summary>
    private static readonly (float[] Columns, float[] Rows)[] Maps =
    [
        ([-3, 0, 3], [1.3f, -2.3f]),
        ([-3.9f, -1.3f, 1.3f, 3.9f], [1.3f, -2.3f]),
        ([-3, 0, 3], [2.4f, -0.4f, -3.2f]),
        ([-3.9f, -1.3f, 1.3f, 3.9f], [2.4f, -0.4f, -3.2f]),
    ];

    public static void Build(Scene scene)
    {
        TrainingScene.Flat(HalfHeight);
        Stage.InWorld(StageWidth, StageHeight, Backdrops.Meadow(1150, 930));
        // ToList creates the nodes once; a lazy query would add them again at each enumeration,
        // and the loop below needs to index them.
        var maps = Maps.Select((map, index) => scene.Add($"Map{index}")).ToList();
        var game = scene.Add("Game").Add(new WhackMoleGame(maps));
        for (var index = 0; index < Maps.Length; index++)
        {
            var (columns, rows) = Maps[index];
            foreach (var row in rows)
            foreach (var column in columns)
                Hole(maps[index], new(column, row), game);
        }
        GamePanels.SoundButtons(Sfx.Click);
    }

    private static void Hole(Node map, Vector2 at, WhackMoleGame game)
    {
        var hole = map.AddChild("Hole").At(at);
        var mark = hole.AddChild("Mark").At(MarkOffset);
        mark.Add(new SpriteRenderer(WhackMoleArt.Mark, MarkOrder));
        var hammer = hole.AddChild("Hammer").At(HammerStart);
        hammer.Add(new SpriteRenderer(WhackMoleArt.Hammer, HammerOrder));
        hole.AddChild("Ground").At(HoleOffset).Add(new SpriteRenderer(WhackMoleArt.Hole, HoleOrder));
        // The renderer starts without a sprite, but the tap area has its own size, so it does not
        // depend on the picture.
        var picture = hole.AddChild("Picture").Add(new SpriteRenderer(null, PictureOrder));
        picture.Node.Add(new BoxCollider2D(TapArea));
        hole.Add(new MoleHole(game, picture, mark, hammer));
    }
}
