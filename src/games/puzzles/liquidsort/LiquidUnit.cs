namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>One unit of liquid in a tube, in the colour of its number, 1 to 9; 0 is a place with no liquid yet.</summary>
public sealed class LiquidUnit(SpriteRenderer liquidImage, int colour) : Component
{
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

    /// <summary>The colour of a unit's number.</summary>
    public static Color ColourOf(int colour) => Colours[colour - 1];

    /// <summary>Fills the unit with the liquid of a colour number.</summary>
    public void Show(int colour) => LiquidImage.Color = ColourOf(colour);

    protected override void OnCreate()
    {
        if (colour >= 1 && colour <= Colours.Length)
            Show(colour);
    }

    private static Color Rgb(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f, 1);
}
