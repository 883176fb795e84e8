namespace Lumora.Art;

/// <summary>The colours that widgets take: the bright ones, or greys that both eyes see alike through filter glasses.</summary>
public sealed record Look
{
    public static Look Bright { get; } =
        new()
        {
            Text = Theme.Ink,
            SoftText = Theme.SoftInk,
            Panel = Theme.Paper,
            Card = Color.White,
            Well = Theme.Mist,
            Edge = Color.Hex(0xB9C4D9),
            Dim = Color.Hex(0x141C38, 0.6f),
        };

    public static Look Dark { get; } =
        new()
        {
            IsDark = true,
            Text = Color.White,
            SoftText = Color.Hex(0xC8C8C8),
            Panel = Color.Hex(0x222222),
            Card = Color.Hex(0x303030),
            Well = Color.Hex(0x444444),
            Edge = Color.Hex(0x707070),
            Dim = Color.Hex(0x000000, 0.72f),
        };

    public bool IsDark { get; private init; }
    public Color Text { get; private init; }
    public Color SoftText { get; private init; }
    public Color Panel { get; private init; }
    public Color Card { get; private init; }

    /// <summary>The sunken ground of tracks and fields.</summary>
    public Color Well { get; private init; }

    /// <summary>The rim of fields, and marks that are off.</summary>
    public Color Edge { get; private init; }

    /// <summary>Laid over the screen behind a dialog.</summary>
    public Color Dim { get; private init; }

    /// <summary>The colour of a mark that carries no text, such as a bar or a star.</summary>
    public Color Accent(Color color) => IsDark ? Color.Hex(0xE6E6E6) : color;

    /// <summary>The ground of a control of the given colour, and the colour of text on it.</summary>
    public (Color Ground, Color Text) Control(Color color)
    {
        const float paleContrast = 1.8f;
        var isPale = Theme.Contrast(color, Color.White) < paleContrast;
        if (!IsDark)
            return isPale ? (color, Theme.Ink) : (Theme.UnderWhiteText(color), Color.White);
        if (color == Theme.Orange)
            return (Color.Hex(0xE6E6E6), Color.Black);
        return (isPale ? Well : Color.Hex(0x6A6A6A), Color.White);
    }
}
