namespace Lumora.Screens;

/// <summary>Tinted grounds that divide a <see cref="Page.Sheet"/> into its parts.</summary>
public static class Wells
{
    /// <summary>The space between the sheet's edge and a well.</summary>
    public const float Inset = 36;

    /// <summary>The height of a well that fills the sheet.</summary>
    public const float Height = Page.SheetHeight - 2 * Inset;

    /// <summary>The width that the wells of a sheet share.</summary>
    public const float Width = Page.SheetWidth - 2 * Inset;

    /// <summary>A column on a pale shade of the colour, as tall as the sheet allows.</summary>
    public static RoundedBox Column(Color colour, float width, params IEnumerable<IHasNode?> children) =>
        Ui.Column(children)
            .Sized(width, Height)
            .Padded(Theme.Gap)
            .Node.Add(new RoundedBox(colour.Lighter(0.88f)) { TopColor = colour.Lighter(0.76f) });

    /// <summary>A well's title after a picture of the library.</summary>
    public static RowLayout Title(string text, string picture) =>
        Ui.Row(16, Ui.Picture(picture, 68), Ui.Title(text, 48));
}
