/*
 * Draws the game's tiles in code, each on a canvas of 100 by 100, and holds its sounds. Plain
 * lists the skins in full colour; Tintable is derived from it by turning the same pictures grey,
 * so that the tints which BoxPushingMap gives its renderers decide the colours seen through the
 * glasses. Skins picks between the two, and BoxPushingCanvas then indexes the list with the saved
 * choice.
 */
namespace Lumora.Games.Board.BoxPushing;

internal static class BoxPushingArt
{
    public static readonly Vector2 StageSize = new(11.2f, 10);
    /// <summary>
    /// The map, the stage and the cheering label are all placed from this centre, so they shift
    /// together.
    /// </summary>
    public static readonly Vector2 StageCenter = new(-0.6f, 0);

    public static readonly AudioClip Step = Sfx.Step.Varied("boxpushing");
    public static readonly AudioClip Push = Sfx.Slide.Varied("boxpushing").AtVolume(0.6f);
    public static readonly AudioClip Blocked = Sfx.Knock.Varied("boxpushing").AtVolume(0.5f);
    public static readonly AudioClip Home = Sfx.Ding.Varied("boxpushing");
    public static readonly AudioClip Solved = Sfx.LevelUp.Varied("boxpushing");

    /// <summary>White, to take the skin's colour.</summary>
    public static readonly Sprite Floor = Tile(pen =>
    {
        // The grey fill shows as a rim two pixels wide around the white box, so neighbouring cells
        // stay apart under a light tint.
        pen.Fill(0xE2E2E2);
        pen.Box(2, 2, 96, 96, Color.White, 8);
    });

    /// <summary>
    /// The saved skin choice is an index into this list, so a change of order changes the skin that
    /// a player gets back.
    /// </summary>
    private static readonly BoxPushingCanvas.Skin[] Plain =
    [
        new(
            "小鸡仓库",
            Bricks(Color.Hex(0xC4614B)),
            Figure(Mascot.Standing),
            Crate(0xF0AE4E, "red-apple"),
            Target(0x1F9A55)
        )
        {
            Floor = Color.Hex(0xFFF3D6),
            Backdrop = Backdrops.Farm(1120, 1000),
        },
        new(
            "兔子菜园",
            Block(0x3F9B4E, Leaves),
            Figure(Pictures.Get("rabbit-face")),
            Crate(0xC98A4B, "carrot"),
            Target(0xE0356F)
        )
        {
            Floor = Color.Hex(0xF6E2A8),
            Backdrop = Backdrops.Meadow(1120, 1000),
        },
        new(
            "企鹅冰原",
            Block(0x5AA9E6, Frost),
            Figure(Pictures.Get("penguin")),
            Crate(0xFF8A3D, "fish"),
            Target(0x7048E8)
        )
        {
            Floor = Color.Hex(0xF2FAFF),
            Backdrop = Backdrops.Snow(1120, 1000),
        },
        new(
            "太空基地",
            Block(0x66709E, Rivets),
            Figure(Pictures.Get("robot")),
            Crate(0xFFC531, "rocket"),
            Target(0xE03A45)
        )
        {
            Floor = Color.Hex(0xE6E9FA),
            Backdrop = Backdrops.Space(1120, 1000),
        },
    ];

    /// <summary>
    /// Stays above Tintable, because static fields are set in the order of the text and Tintable
    /// copies this one.
    /// </summary>
    private static readonly Sprite WhiteTarget = Target(0xFFFFFF);

    // The walls are for both eyes, and dim so that they do not outshine the blue.
    private static readonly BoxPushingCanvas.Skin[] Tintable =
    [
        .. Plain.Select(skin => new BoxPushingCanvas.Skin(
            skin.Name,
            Tile(pen => pen.Sprite(Draw.Grey(skin.Wall), 50, 50, 100, tint: Color.Hex(0x6C6C6C))),
            Draw.Grey(skin.Play),
            Draw.Grey(skin.Box),
            WhiteTarget
        )
        {
            Floor = Color.Black,
        }),
    ];

    /// <summary>
    /// Tintable has one entry for each of Plain in the same order, so a saved index fits both
    /// lists.
    /// </summary>
    public static IReadOnlyList<BoxPushingCanvas.Skin> Skins(Glasses glasses) =>
        glasses == Glasses.None ? Plain : Tintable;

    private static Sprite Tile(Action<Pen> paint) => Draw.Sprite(100, 100, paint);

    private static Sprite Figure(Sprite picture) =>
        Tile(pen =>
        {
            pen.Ellipse(50, 88, 28, 7, Color.Black.WithAlpha(0.18f));
            pen.Sprite(picture, 50, 48, 88);
        });

    /// <summary>The corner marks stay in view under a box, which shows that it is home.</summary>
    private static Sprite Target(uint rgb) =>
        Tile(pen =>
        {
            var color = Color.Hex(rgb);
            // Each corner is a stroke of width 7 centred 5 from the edge, so it reaches from 1.5
            // to 8.5 and clears the crate, which starts at 10.
            pen.Path("M5 26V5H26M74 5H95V26M95 74V95H74M26 95H5V74", Brush.Stroke(color, 7));
            pen.Circle(50, 50, 27, Brush.Stroke(color, 7));
            pen.Star(50, 51, 17, color, rounding: 2);
        });

    private static Sprite Crate(uint rgb, string goods) =>
        Tile(pen =>
        {
            var wood = Color.Hex(rgb);
            pen.Box(10, 10, 80, 80, wood.Darker(0.4f), 10);
            pen.Box(13, 13, 74, 72, wood, 8);
            pen.Box(22, 21, 56, 56, Brush.Solid(wood.Lighter(0.7f)).Outlined(wood.Darker(0.2f), 2), 6);
            // Mirroring about 50 turns the nail at 17.5 into a second at 82.5, so two heights give
            // four nails.
            foreach (var y in new[] { 17.5f, 80.5f })
                pen.Mirrored(50, () => pen.Circle(17.5f, y, 2, wood.Darker(0.45f)));
            pen.Picture(goods, 50, 49, 48);
        });

    private static Sprite Bricks(Color clay) =>
        Tile(pen =>
        {
            pen.Fill(clay.Darker(0.3f));
            // Odd rows start at -25: their bricks at -25 and 75 are cut by the edges, and the
            // halves meet those of the next wall tile.
            for (var row = 0; row < 3; row++)
            for (var x = row % 2 * -25; x < 100; x += 50)
                pen.Box(x + 2, row * 33.3f + 2, 46, 29.3f, Brush.Vertical(clay.Lighter(0.15f), clay), 5);
        });

    private static Sprite Block(uint rgb, Action<Pen, Color> decorate) =>
        Tile(pen =>
        {
            var color = Color.Hex(rgb);
            pen.Fill(color.Darker(0.3f));
            // The face ends at 92, which leaves a darker band of 8 below it as the block's lower
            // edge.
            pen.Box(2, 2, 96, 90, Brush.Vertical(color.Lighter(0.2f), color), 14);
            decorate(pen, color);
        });

    private static void Leaves(Pen pen, Color color)
    {
        pen.Tuft(30, 44, color.Darker(0.22f), 0.55f);
        pen.Tuft(68, 80, color.Darker(0.22f), 0.55f);
        pen.Star(72, 26, 9, Color.White, inner: 0.6f, rounding: 2);
        pen.Circle(72, 26, 3, Theme.Gold);
    }

    private static void Frost(Pen pen, Color color)
    {
        pen.Line(16, 42, 42, 16, color.Lighter(0.7f), 6);
        pen.Line(18, 60, 30, 48, color.Lighter(0.5f), 4);
        pen.Star(70, 66, 13, color.Lighter(0.6f), points: 6, inner: 0.35f);
    }

    private static void Rivets(Pen pen, Color color)
    {
        // Runs at 34, 47 and 60, so the inclusive end gives three lines.
        for (var y = 34; y <= 60; y += 13)
            pen.Line(32, y, 68, y, color.Darker(0.3f), 6);
        foreach (var y in new[] { 16, 78 })
            pen.Mirrored(50, () => pen.Circle(16, y, 4, color.Lighter(0.6f)));
    }
}
