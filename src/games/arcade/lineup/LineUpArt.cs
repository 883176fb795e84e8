/*
 * Draws the block pictures and names the sounds of the bridge game. The sprite lists are built
 * once, when the class is first used, and Sets picks the pair that fits a skin. LineUpGameManager
 * then takes a random picture from the set in use for each block. All pictures share one side
 * length, because the manager measures only the first block and spaces the whole bridge by it.
 */
namespace Lumora.Games.Arcade.LineUp;

/// <summary>The block picture sets of each skin, all of one size, the success picture and the five named clips.</summary>
internal static class LineUpArt
{
    public const string Button = "button";
    public const string SameClip = "sameColor";
    public const string PerfectClip = "perfect";
    public const string WrongClip = "wrongColor";
    public const string GameOverClip = "gameover";

    /// <summary>A block's side, in pixels at 100 to the unit.</summary>
    private const int Side = 130;

    /// <summary>
    /// Pairs each name with its clip; LineUpGameManager plays sounds by these names, so a name used
    /// there needs a row here.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, AudioClip Clip)> Clips =
    [
        (Button, Sfx.Click.Varied(nameof(LineUp))),
        (SameClip, Sfx.Place.Varied(nameof(LineUp))),
        (PerfectClip, Sfx.Sparkle.Varied(nameof(LineUp))),
        (WrongClip, Sfx.Wrong.Varied(nameof(LineUp))),
        (GameOverClip, Sfx.Lose.Varied(nameof(LineUp))),
    ];

    /// <summary>
    /// Must stand above ToyBlocks: static fields are set in the order they are written, and
    /// ToyBlocks reads this array while it is being set.
    /// </summary>
    private static readonly uint[] Colours = [0xF2545B, 0xFF8A3D, 0xFFC94A, 0x3DBE6C, 0x2E9BF0, 0x8B6CF0];

    /// <summary>Bright toy blocks with a smile, for the plain scene.</summary>
    public static readonly IReadOnlyList<Sprite> ToyBlocks = [.. Colours.Select(ToyBlock)];

    /// <summary>Grey stone blocks, each carved its own way, for the glasses.</summary>
    public static readonly IReadOnlyList<Sprite> StoneBlocks = [.. Enumerable.Range(0, 4).Select(StoneBlock)];

    /// <summary>Grey crates, the second set.</summary>
    public static readonly IReadOnlyList<Sprite> Crates = [.. Enumerable.Range(0, 3).Select(Crate)];

    /// <summary>Birds sitting on perches, told apart by shape.</summary>
    public static readonly IReadOnlyList<Sprite> Birds =
    [
        .. new[] { "bird", "baby-chick", "penguin", "parrot", "dove", "owl" }.Select(Perch),
    ];

    /// <summary>
    /// A skin with a single kind of picture returns the same list twice, so either choice of set
    /// works. Any prefix other than the two glasses scenes gets the toy blocks.
    /// </summary>
    public static (IReadOnlyList<Sprite> First, IReadOnlyList<Sprite> Second) Sets(LineUpSkin skin) =>
        skin.KeyPrefix switch
        {
            LineUpSkin.RedBlueScene => (StoneBlocks, Crates),
            LineUpSkin.RedGreenScene => (Birds, Birds),
            _ => (ToyBlocks, ToyBlocks),
        };

    private static Sprite ToyBlock(uint colour) =>
        Draw.Sprite(
            Side,
            Side,
            pen =>
            {
                var fill = Color.Hex(colour);
                pen.Box(3, 3, 124, 124, Brush.Vertical(fill.Lighter(0.35f), fill).Outlined(Color.White, 6), radius: 24);
                pen.Box(18, 14, 50, 10, Color.Hex(0xFFFFFF).WithAlpha(0.5f), radius: 5);
                pen.Circle(45, 62, 9, Color.Hex(0x26335C));
                pen.Circle(85, 62, 9, Color.Hex(0x26335C));
                pen.Path("M46 86Q65 102 84 86", Brush.Stroke(Color.Hex(0x26335C), 6));
            },
            $"LineUpToy{colour:X6}"
        );

    private static Sprite StoneBlock(int kind) =>
        Draw.Sprite(
            Side,
            Side,
            pen =>
            {
                pen.Box(3, 3, 124, 124, Brush.Vertical(Color.Hex(0xEDEDED), Color.Hex(0xB5B5B5)), radius: 14);
                var ink = Brush.Stroke(Color.Hex(0x7A7A7A), 6);
                // StoneBlocks passes 0 to 3: brick joints, rings, a star and, by default, a
                // triangle.
                switch (kind)
                {
                    case 0:
                        pen.Line(3, 65, 127, 65, Color.Hex(0x7A7A7A), 6);
                        pen.Line(65, 3, 65, 65, Color.Hex(0x7A7A7A), 6);
                        pen.Line(35, 65, 35, 127, Color.Hex(0x7A7A7A), 6);
                        pen.Line(95, 65, 95, 127, Color.Hex(0x7A7A7A), 6);
                        break;
                    case 1:
                        pen.Circle(65, 65, 34, ink);
                        pen.Circle(65, 65, 12, Color.Hex(0x7A7A7A));
                        break;
                    case 2:
                        pen.Star(65, 65, 40, ink);
                        break;
                    default:
                        pen.Path("M25 105L65 25L105 105Z", ink);
                        break;
                }
                // Drawn last, so that the white edge covers the ends of the brick joints, which
                // run out to the block's border.
                pen.Box(3, 3, 124, 124, Brush.Stroke(Color.Hex(0xFFFFFF), 5), radius: 14);
            },
            $"LineUpStone{kind}"
        );

    private static Sprite Crate(int kind) =>
        Draw.Sprite(
            Side,
            Side,
            pen =>
            {
                pen.Box(3, 3, 124, 124, Color.Hex(0xCFCFCF), radius: 8);
                pen.Box(14, 14, 102, 102, Brush.Stroke(Color.Hex(0x8A8A8A), 8), radius: 4);
                // The two tests give three crates: kind 0 has only the first diagonal, kind 1 only
                // the second, and kind 2 both, as a cross.
                if (kind != 1)
                    pen.Line(18, 18, 112, 112, Color.Hex(0x8A8A8A), 10);
                if (kind != 0)
                    pen.Line(112, 18, 18, 112, Color.Hex(0x8A8A8A), 10);
                foreach (var (x, y) in new[] { (14f, 14f), (116f, 14f), (14f, 116f), (116f, 116f) })
                    pen.Circle(x, y, 7, Color.Hex(0xFFFFFF));
            },
            $"LineUpCrate{kind}"
        );

    private static Sprite Perch(string bird)
    {
        var picture = Pictures.Trimmed(bird);
        return Draw.Sprite(
            Side,
            Side,
            pen =>
            {
                pen.Box(3, 3, 124, 124, Color.Hex(0x9A9A9A), radius: 20);
                pen.Box(10, 100, 110, 14, Color.Hex(0xE0E0E0), radius: 7);
                // Fits the bird into a square of 92 without distorting it: one half as wide as
                // high becomes 46 by 92, and one twice as wide as high becomes 92 by 46.
                var width = 92 * MathF.Min(1, picture.Size.X / picture.Size.Y);
                // The bird is turned grey, like its block, so that its own colours do not mix with
                // the tint the manager may lay over the picture.
                pen.Sprite(Draw.Grey(picture), 65, 58, width, width * picture.Size.Y / picture.Size.X);
            },
            $"LineUpPerch{bird}"
        );
    }
}
