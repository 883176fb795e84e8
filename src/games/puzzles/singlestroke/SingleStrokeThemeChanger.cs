namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>The colours of the board, one set chosen at random as each game scene starts.</summary>
public static class SingleStrokeThemeChanger
{
    public static readonly Theme[] Themes =
    [
        new(Lumora.Art.Theme.Blue, Color.Hex(0xFF8A3D), Color.Hex(0x2E9BF0)),
        new(Color.Hex(0xF0628F), Color.Hex(0x8B6CF0), Color.Hex(0xF0628F)),
        new(Color.Hex(0x3DBE6C), Color.Hex(0xFFB020), Color.Hex(0x2FA65A)),
        new(Color.Hex(0x8B6CF0), Color.Hex(0x3DBE6C), Color.Hex(0x7A5BE0)),
    ];

    public static Theme Current
    {
        get => Runtime.Current.Get<Holder>().Theme;
        private set => Runtime.Current.Get<Holder>().Theme = value;
    }

    public static void Choose() => Current = Themes[Rng.Range(0, Themes.Length)];

    /// <summary>A theme: the dots and end marker, the line being dragged, and an edge drawn in full.</summary>
    public sealed record Theme(Color DotColor, Color DrawingLineColor, Color LineColor);

    private sealed class Holder
    {
        public Theme Theme { get; set; } = Themes[0];
    }
}
