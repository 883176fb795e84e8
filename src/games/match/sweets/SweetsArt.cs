/*
 * Draws the board's tiles, barrier and stripes in code and prepares the game's sounds, all once in
 * static initialisers, so the sweets share the same instances. SweetTemplates picks Cell or
 * DarkCell by the glasses and hands ClearClip to the clear parts it builds. The pictures use a 120
 * by 120 canvas scaled to one unit, the cell spacing of CellPosition, so neighbouring tiles meet
 * without gap or overlap.
 */
namespace Lumora.Games.Match.Sweets;

/// <summary>The board's pieces and the sounds.</summary>
internal static class SweetsArt
{
    /// <summary>
    /// Every scoring clear plays this on its own, so a plain match of three starts it three times,
    /// each at a randomly drawn pitch.
    /// </summary>
    public static readonly AudioClip ClearClip = Sfx.Pop.Varied(nameof(Sweets)).AtVolume(0.55f);
    public static readonly AudioClip SwapClip = Sfx.Slide.Varied(nameof(Sweets)).AtVolume(0.5f);
    public static readonly AudioClip TimeUpClip = Sfx.Fanfare.Varied(nameof(Sweets));
    public static readonly AudioClip ScoreGoneClip = Sfx.Lose.Varied(nameof(Sweets));
    public static readonly AudioClip UndoClip = Sfx.Denied.Varied(nameof(Sweets));

    /// <summary>
    /// Static initialisers run in textual order, so both browns must stay above Obstacle, whose
    /// drawing reads them.
    /// </summary>
    private static readonly Color Cocoa = Color.Hex(0x7A4A2E);
    private static readonly Color Milk = Color.Hex(0xA8693F);

    /// <summary>A sugared tile, one unit wide.</summary>
    public static Sprite Cell { get; } =
        Draw.Sprite(
                120,
                120,
                pen =>
                {
                    // The box spans 4 to 116, which leaves 8 pixels between the boxes of adjoining
                    // cells.
                    pen.Box(
                        4,
                        4,
                        112,
                        112,
                        Brush.Vertical(Color.Hex(0xFFF6FB), Color.Hex(0xFFE1EE)).Outlined(Color.Hex(0xF7B8D2), 4),
                        radius: 24
                    );
                    pen.Circle(28, 26, 6, Color.Hex(0xFFFFFF, 0.8f));
                }
            )
            .WithWidth(1);

    /// <summary>For filter glasses only a thin frame at the cell's edge, which no sweet overlaps.</summary>
    public static Sprite DarkCell { get; } =
        Draw.Sprite(120, 120, pen => pen.Box(4, 4, 112, 112, Brush.Stroke(Color.Hex(0x4A4A4A), 3), radius: 24))
            .WithWidth(1);

    /// <summary>A block of chocolate that breaks when a sweet beside it is cleared.</summary>
    public static Sprite Obstacle { get; } =
        Draw.Sprite(
                120,
                120,
                pen =>
                {
                    pen.Box(
                        8,
                        10,
                        104,
                        102,
                        Brush.Vertical(Milk, Cocoa).Outlined(Cocoa.Darker(0.35f), 5).Shadowed(),
                        radius: 14
                    );
                    for (var row = 0; row < 3; row++)
                    for (var column = 0; column < 3; column++)
                    {
                        // Squares of 25 at a pitch of 29 leave grooves of 4: columns start at 18,
                        // 47 and 76, and the last ends at 101, inside the block's edge at 112.
                        var (x, y) = (18 + column * 29, 20 + row * 29);
                        pen.Box(
                            x,
                            y,
                            25,
                            25,
                            Brush.Vertical(Milk.Lighter(0.25f), Milk).Outlined(Cocoa.Darker(0.2f), 2),
                            radius: 5
                        );
                        pen.Line(x + 5, y + 5, x + 14, y + 5, Color.Hex(0xFFFFFF, 0.35f), 3);
                    }
                }
            )
            .WithWidth(1);

    /// <summary>The stripes across a line-clear sweet.</summary>
    public static Sprite Stripes { get; } =
        Draw.Sprite(
                120,
                120,
                pen =>
                {
                    // Gives y = 36, 60 and 84, centred on 60, so the quarter turn for a column
                    // clear keeps the stripes centred.
                    for (var y = 36; y <= 84; y += 24)
                        pen.Line(14, y, 106, y, Color.White, 8);
                }
            )
            .WithWidth(1);
}
