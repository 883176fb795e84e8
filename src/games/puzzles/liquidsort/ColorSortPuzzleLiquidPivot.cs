namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>One unit of liquid: it takes its colour from its object's name, "1" to "9".</summary>
public sealed class ColorSortPuzzleLiquidPivot(SpriteRenderer liquidImage) : Component
{
    private const float SameColour = 1e-10f;

    private static readonly Color[] Colours =
    [
        Rgb(82, 190, 82),
        Rgb(155, 120, 222),
        Rgb(255, 199, 89),
        Rgb(84, 88, 215),
        Rgb(252, 129, 171),
        Rgb(221, 120, 84),
        Rgb(99, 185, 215),
        Rgb(87, 205, 180),
        Rgb(202, 202, 79),
    ];

    public SpriteRenderer LiquidImage { get; } = liquidImage;

    /// <summary>The colour of a unit named by its number; null for any other name.</summary>
    public static Color? ColourOf(string name) =>
        int.TryParse(name, out var number) && number >= 1 && number <= Colours.Length ? Colours[number - 1] : null;

    public static bool AreEqual(Color a, Color b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al < SameColour;
    }

    protected override void OnCreate()
    {
        if (ColourOf(Node.Name) is { } colour)
            LiquidImage.Color = colour;
    }

    private static Color Rgb(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f, 1);
}
