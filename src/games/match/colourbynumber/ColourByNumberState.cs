namespace Lumora.Games.Match.ColourByNumber;

/// <summary>What the screens of one visit share: the chosen picture and number, and whether a sweep paints.</summary>
public sealed class ColourByNumberState
{
    /// <summary>Set by a held press: every square the pointer passes is painted until it lets go.</summary>
    public bool ContinuousPaint { get; set; }

    public int SelectedNumber { get; set; } = 1;
    public Color SelectedColor { get; set; }
    public Texture? ColorImage { get; set; }
    public Texture? GrayImage { get; set; }
    public string LibraryItemName { get; set; } = "";
}
