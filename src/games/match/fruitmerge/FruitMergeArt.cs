/*
 * Paints the backdrop, the crate's boards and posts, the guide lines and the merge splash with pen
 * calls, and prepares the sounds. Static initialisers make each sprite once, and its users share
 * it. Drawing coordinates are canvas pixels with y growing downwards, while a pivot is a fraction
 * counted from the bottom left, so a pivot y of 1 is the top edge. Measures of the crate recur as
 * bare numbers, so a change to one picture may have to be carried into another.
 */
namespace Lumora.Games.Match.FruitMerge;

/// <summary>The setting and the sounds.</summary>
internal static class FruitMergeArt
{
    public static readonly AudioClip SpawnClip = Sfx.Bubble.Varied(nameof(FruitMerge)).AtVolume(0.6f);
    public static readonly AudioClip BombClip = Sfx.Merge.Varied(nameof(FruitMerge));
    public static readonly AudioClip OverClip = Sfx.Lose.Varied(nameof(FruitMerge));

    /// <summary>
    /// Static initialisers run in textual order, so these colours stay above the sprites that use
    /// them; further down, a sprite drawn at once would read them unset.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0xD99A58);
    private static readonly Color Grain = Color.Hex(0x9C6332);

    /// <summary>Pale behind the crate, so that the fruit stands out.</summary>
    public static Sprite Orchard { get; } =
        Draw.Sprite(
            1060,
            960,
            pen =>
            {
                pen.Fill(Brush.Vertical(Theme.Sky, Color.Hex(0xF0FAFF)));
                pen.Cloud(220, 130, 0.8f);
                pen.Cloud(850, 90, 0.6f);
                pen.Hills(640, 60, 700, 0xB5E59A);
                foreach (var (x, y) in new[] { (40, 760), (340, 700), (720, 710), (1020, 770) })
                {
                    pen.Tree(x, y, 1.05f);
                    pen.Picture("red-apple", x - 45, y - 200, 44);
                    pen.Picture("red-apple", x + 40, y - 240, 44);
                }
                // Painted after the trees, so the grass covers whatever part of them it overlaps.
                pen.Hills(760, 40, 520, Theme.Grass, phase: 1);
                pen.Box(84, 195, 892, 720, Color.Hex(0xFFF6DE, 0.78f));
                // Gives five lines, at 195, 336, 477, 618 and 759; 900 fails the test. They end at
                // 976, the right edge of the box (84 + 892).
                for (var y = 195; y < 900; y += 141)
                    pen.Line(84, y, 976, y, Color.Hex(0xEBCF9B, 0.7f), 4);
            }
        );

    /// <summary>The floor, hanging from its top edge.</summary>
    public static Sprite Boards { get; } =
        Draw.Sprite(
            980,
            48,
            pen =>
            {
                pen.Box(2, 2, 976, 44, Brush.Vertical(Wood.Lighter(0.15f), Wood).Outlined(Grain, 4), radius: 12);
                pen.Path("M90 18h170M330 31h210M610 17h120M780 30h110", Brush.Stroke(Grain.WithAlpha(0.5f), 3));
                pen.Mirrored(490, () => pen.Circle(30, 24, 6, Grain));
            }
        ) with
        {
            Pivot = new(0.5f, 1),
        };

    /// <summary>The right wall, standing on its inner corner and ending at the warning line.</summary>
    public static Sprite Post { get; } =
        Draw.Sprite(
            34,
            712,
            pen =>
            {
                // Taller than the 712-pixel canvas, so the rounded bottom is cut off and the post
                // stands flat on its lower edge.
                pen.Box(2, 2, 30, 730, Brush.Horizontal(Wood.Lighter(0.15f), Wood).Outlined(Grain, 4), radius: 14);
                for (var y = 40; y < 712; y += 141)
                    pen.Circle(17, y, 5, Grain);
            }
        ) with
        {
            Pivot = Vector2.Zero,
        };

    public static Sprite AimLine { get; } =
        Draw.Sprite(10, 780, pen => pen.Line(5, 6, 5, 774, Color.White, 7, dash: 14)) with
        {
            Pivot = new(0.5f, 0),
        };

    public static Sprite WarningLine { get; } =
        Draw.Sprite(880, 14, pen => pen.Line(8, 7, 872, 7, Color.White, 11, dash: 28));

    /// <summary>A ring of flying drops.</summary>
    public static Sprite Splash { get; } =
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    pen.Circle(100, 100, 56, Brush.Stroke(Color.White, 6));
                    for (var drop = 0; drop < 12; drop++)
                    {
                        // Turns by 30 degrees a drop, and shrinks the odd ones to 0.84 to make two
                        // alternating rings. White lets FruitTemplates.Effect tint the splash
                        // through its renderer.
                        using (pen.At(100, 100, drop % 2 == 0 ? 1 : 0.84f, degrees: drop * 30))
                            pen.Path("M0 72q15 24 0 26q-15-2 0-26z", Color.White);
                    }
                }
            )
            .WithWidth(1);
}
