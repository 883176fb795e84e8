/*
 * Paints the tile pictures and boards of the game in code and names its sounds. Each skin is an
 * array with one sprite a level, made by handing a painter to Tiles, so a sprite's index is its
 * tile's level. The plain painters take their colours and animals from tables indexed the same
 * way, while the tinted ones use only greys, black and white. Both boards place their wells
 * through Cells, which reads the layout from the variant, so a board fits only variants with that
 * layout.
 */
namespace Lumora.Games.Match.TileDoubler;

/// <summary>The skins, the board and the sounds.</summary>
internal static class TileDoublerArt
{
    /// <summary>
    /// Levels run from 0 to 11, that is from 2 to 4096. Raising this needs an entry more in both
    /// Warm and Animals for each level, or their painters index past the end.
    /// </summary>
    public const int Levels = 12;

    private const int Pixels = 240;
    private const float Rim = 12;
    private const float GlassesTileRim = 6;

    /// <summary>
    /// Indexed by level. Static initialisers run from top to bottom, so this table and the next
    /// stay above the skins whose painters read them.
    /// </summary>
    private static readonly uint[] Warm =
    [
        0xFFE9B8,
        0xFFD27A,
        0xFFB067,
        0xFF8A3D,
        0xF2545B,
        0xF0628F,
        0xB77BF0,
        0x8B6CF0,
        0x2E9BF0,
        0x3DBE6C,
        0xFFC83D,
        0xFF9F1C,
    ];

    private static readonly string[] Animals =
    [
        "hatching-chick",
        "baby-chick",
        "mouse-face",
        "rabbit-face",
        "cat-face",
        "dog-face",
        "fox",
        "panda",
        "tiger-face",
        "lion",
        "unicorn",
        "dragon-face",
    ];

    public static readonly IReadOnlyList<AudioClip> SoundClips =
    [
        Sfx.Whoosh.Varied(nameof(TileDoubler)).AtVolume(0.6f),
        Sfx.Slide.Varied(nameof(TileDoubler)).AtVolume(0.6f),
        Sfx.Flip.Varied(nameof(TileDoubler)).AtVolume(0.6f),
    ];

    public static readonly AudioClip MergeClip = Sfx.Merge.Varied(nameof(TileDoubler)).AtVolume(0.7f);
    public static readonly AudioClip WinClip = Sfx.Fanfare.Varied(nameof(TileDoubler));
    public static readonly AudioClip StuckClip = Sfx.Lose.Varied(nameof(TileDoubler));

    /// <summary>
    /// The names here also fill the skin choice of the shell's menu. NumberTile means the painter
    /// below, not the component of that name.
    /// </summary>
    public static IReadOnlyList<TileDoublerSkin> PlainSkins { get; } =
    [new("数字方块", Tiles(NumberTile)), new("动物长大", Tiles(AnimalTile))];

    /// <summary>Light grey with dark numbers: a pure red, green or blue tint leaves them plain to read.</summary>
    public static IReadOnlyList<TileDoublerSkin> TintedSkins { get; } =
    [new("数字方块", Tiles(GreyTile)), new("数字泡泡", Tiles(GreyBubble))];

    /// <summary>A tray with a well under every cell, in the board's units.</summary>
    public const int PlainBoardSide = 1500;
    /// <summary>
    /// The side is also the sprite's size in pixels, so Cells can add the variant's offsets without
    /// scaling.
    /// </summary>
    public const int TintedBoardSide = 640;

    public static Sprite PlainBoard { get; } =
        Board(PlainBoardSide, TileDoublerVariant.All[0], Color.Hex(0xC98A4B), Color.Hex(0xF3D7A6));

    public static Sprite TintedBoard { get; } = DarkBoard(TintedBoardSide, TileDoublerVariant.All[1]);

    /// <summary>
    /// Level 0 gives 1 &lt;&lt; 1 = 2, and level 11 gives 1 &lt;&lt; 12 = 4096.
    /// </summary>
    public static string Value(int level) => $"{1 << (level + 1)}";

    /// <summary>
    /// The spread walks all levels at once, and each painter call gets its own level.
    /// </summary>
    private static Sprite[] Tiles(Action<Pen, int> paint) =>
        [.. Enumerable.Range(0, Levels).Select(level => Draw.Sprite(Pixels, Pixels, pen => paint(pen, level)))];

    /// <summary>
    /// Shrinks the number as it gains digits: 8 (level 2) is drawn at 130, 16 at 116, 128 at 92,
    /// and 1024 and above at 72.
    /// </summary>
    private static float FontSize(int level) =>
        Value(level).Length switch
        {
            1 => 130,
            2 => 116,
            3 => 92,
            _ => 72,
        };

    private static void NumberTile(Pen pen, int level)
    {
        var colour = Color.Hex(Warm[level]);
        pen.Box(
            Rim,
            Rim,
            Pixels - 2 * Rim,
            Pixels - 2 * Rim,
            Brush.Vertical(colour.Lighter(0.3f), colour).Outlined(colour.Darker(0.25f), 8).Shadowed(),
            radius: 40
        );
        pen.Box(40, 30, 110, 22, Color.Hex(0xFFFFFF, 0.45f), radius: 11);
        // Only 2 and 4 get dark ink, as theirs are the palest fills; from 8 on the number is
        // white.
        var ink = level < 2 ? Theme.Ink : Color.White;
        pen.Text(Value(level), Pixels / 2f, Pixels / 2f + 6, FontSize(level), ink);
    }

    /// <summary>
    /// The number sits in a white strip under the animal, so one font size serves all lengths and
    /// the ink need not change with the fill.
    /// </summary>
    private static void AnimalTile(Pen pen, int level)
    {
        var colour = Color.Hex(Warm[level]);
        pen.Box(
            Rim,
            Rim,
            Pixels - 2 * Rim,
            Pixels - 2 * Rim,
            Brush.Vertical(colour.Lighter(0.55f), colour.Lighter(0.2f)).Outlined(colour.Darker(0.2f), 8).Shadowed(),
            radius: 40
        );
        pen.Picture(Animals[level], Pixels / 2f, 98, 132);
        pen.Box(48, 168, 144, 50, Brush.Solid(Color.White).Outlined(colour.Darker(0.2f), 4), radius: 25);
        pen.Text(Value(level), Pixels / 2f, 193, 40, Theme.Ink);
    }

    /// <summary>
    /// The dots are centred by starting half the row's width to the left: level 1 puts two at x
    /// 112.5 and 127.5, and level 11 puts twelve from 37.5 to 202.5, still inside the box that
    /// spans 12 to 228.
    /// </summary>
    private static void GreyTile(Pen pen, int level)
    {
        pen.Box(
            Rim,
            Rim,
            Pixels - 2 * Rim,
            Pixels - 2 * Rim,
            // The black rim keeps the tinted tile's edge from blending into the grey cell beneath, where the blend
            // would show to both eyes.
            Brush.Vertical(Color.White, Color.Hex(0xD8D8D8)).Outlined(Color.Black, GlassesTileRim),
            radius: 40
        );
        // One dot a level round the foot, so that a tile is known by more than its number.
        for (var dot = 0; dot <= level; dot++)
            pen.Circle(Pixels / 2f + (dot - level / 2f) * 15, 206, 5, Color.Hex(0x444444));
        // Raised by 6 pixels, away from the row of dots at the foot.
        pen.Text(Value(level), Pixels / 2f, Pixels / 2f - 6, FontSize(level), Color.Black);
    }

    private static void GreyBubble(Pen pen, int level)
    {
        pen.Circle(Pixels / 2f, Pixels / 2f, Pixels / 2f - Rim, Brush.Radial(Color.White, Color.Hex(0xCFCFCF)));
        pen.Circle(78, 72, 18, Color.Hex(0xFFFFFF));
        pen.Text(Value(level), Pixels / 2f, Pixels / 2f + 4, FontSize(level) * 0.9f, Color.Black);
    }

    /// <summary>The centres of the cells on a board sprite, whose pen counts y downwards.</summary>
    private static IEnumerable<(float X, float Y)> Cells(int size, TileDoublerVariant variant) =>
        from x in variant.ArrayX
        from y in variant.ArrayY
        select (size / 2f + x, size / 2f - y);

    private static Sprite Board(int size, TileDoublerVariant variant, Color wood, Color slot) =>
        Draw.Sprite(
            size,
            size,
            pen =>
            {
                pen.Box(
                    6,
                    6,
                    size - 12,
                    size - 12,
                    Brush.Vertical(wood.Lighter(0.15f), wood).Outlined(wood.Darker(0.3f), 12).Shadowed(),
                    radius: 60
                );
                // The well is exactly as large as a tile, and is painted after the tray so that it
                // lies on top.
                var well = variant.TileSize;
                foreach (var (cx, cy) in Cells(size, variant))
                    pen.Box(
                        cx - well / 2,
                        cy - well / 2,
                        well,
                        well,
                        Brush.Vertical(slot.Darker(0.08f), slot),
                        radius: 36
                    );
            }
        );

    /// <summary>Only thin grey wells on black, so that nothing stands behind a tinted tile.</summary>
    private static Sprite DarkBoard(int size, TileDoublerVariant variant) =>
        Draw.Sprite(
            size,
            size,
            pen =>
            {
                // Four more than the tile leaves two units on each side of a centred tile, so the
                // outline frames it.
                var well = variant.TileSize + 4;
                foreach (var (cx, cy) in Cells(size, variant))
                    pen.Box(cx - well / 2, cy - well / 2, well, well, Brush.Stroke(Color.Hex(0x5A5A5A), 3), radius: 22);
            }
        );
}
