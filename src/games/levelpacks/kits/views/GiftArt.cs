namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A gift box, whole and in two parts. All three pictures are the same square, so they lie over one another.</summary>
public static class GiftArt
{
    public const int Size = 280;

    private static readonly Color Paper = Color.Hex(0xF2545B);
    private static readonly Color Ribbon = Color.Hex(0xFFD24A);

    public static Sprite Base { get; } = Draw.Sprite(Size, Size, PaintBase, "gift-base");
    public static Sprite Lid { get; } = Draw.Sprite(Size, Size, PaintLid, "gift-lid");
    public static Sprite Closed { get; } = Draw.Sprite(Size, Size, (Action<Pen>)PaintBase + PaintLid, "gift");

    /// <summary>One of the pictures at its own size, ready to be faded.</summary>
    public static FadeGroup Part(Sprite sprite) => Ui.Picture(sprite, Size).Fadable();

    private static void PaintBase(Pen pen)
    {
        pen.Box(44, 120, 192, 150, Brush.Vertical(Paper, Paper.Darker(0.12f)), 18);
        pen.Box(44, 120, 192, 26, Paper.Darker(0.25f), 6);
        pen.Mirrored(
            140,
            () =>
            {
                pen.Circle(74, 180, 10, Paper.Lighter(0.45f));
                pen.Circle(96, 232, 10, Paper.Lighter(0.45f));
            }
        );
        pen.Box(120, 120, 40, 150, Brush.Vertical(Ribbon.Darker(0.15f), Ribbon, Ribbon));
    }

    private static void PaintLid(Pen pen)
    {
        pen.Mirrored(
            140,
            () =>
                pen.Path(
                    "M140 80C120 20 62 6 66 46C68 72 108 80 140 80z",
                    Brush.Solid(Ribbon).Outlined(Ribbon.Darker(0.2f), 5)
                )
        );
        pen.Box(28, 78, 224, 56, Paper.Lighter(0.12f), 16);
        pen.Box(116, 78, 48, 56, Ribbon);
        pen.Circle(140, 74, 18, Ribbon.Darker(0.12f));
    }
}
