namespace Lumora.Screens;

/// <summary>A large, coloured entry: a picture in a halo over a band with its caption.</summary>
public static class TileCard
{
    private const float Rim = 8;
    private const float Radius = 44;
    private const float NoteHeight = 44;

    /// <summary>The card's node is named after its caption.</summary>
    /// <param name="picture">Sized by the caller, and centred above the band.</param>
    /// <param name="note">A smaller line under the caption.</param>
    public static Button Create(
        string caption,
        IHasNode picture,
        Color colour,
        Vector2 size,
        Action action,
        float textSize = 44,
        string? note = null
    ) => Create(Ui.Label(caption, textSize, Color.White), picture, colour, size, action, textSize, note);

    /// <summary>A card whose caption changes.</summary>
    public static Button Create(
        Label caption,
        IHasNode picture,
        Color colour,
        Vector2 size,
        Action action,
        float textSize,
        string? note = null
    )
    {
        var bandHeight = textSize * 1.9f + (note is null ? 0 : NoteHeight);
        var band = Ui.Column(0, caption, note is null ? null : Ui.Label(note, Theme.SmallText, Color.White))
            .Sized(size.X - 2 * Rim, bandHeight)
            .Anchored(Anchor.Bottom, 0, Rim);
        band.Node.Add(new RoundedBox(Theme.UnderWhiteText(colour), Radius - Rim) { Corners = Corners.Bottom });

        var window = Ui.Box(colour.Lighter(0.6f), Radius - Rim).Stretched(new(Rim, Rim + bandHeight, Rim, Rim));
        (window.Corners, window.TopColor) = (Corners.Top, colour.Lighter(0.86f));
        var halo = MathF.Min(size.X, size.Y - bandHeight) * 0.84f;
        window.With(
            Ui.Icon(Shapes.Circle, halo, Color.White.WithAlpha(0.6f)),
            Ui.Icon(Shapes.Sparkle, halo * 0.16f, Color.White).Anchored(Anchor.TopRight, -Theme.Gap, -Theme.Gap),
            Ui.Icon(Shapes.Sparkle, halo * 0.11f, Color.White).Anchored(Anchor.BottomLeft, Theme.Gap, Theme.Gap),
            picture
        );

        var card = Ui.Box(Color.White, Radius).Named(caption.Text).Sized(size.X, size.Y).With(window, band);
        (card.Shadow, card.IsHollow) = (20, true);
        return Ui.Tappable(card, action);
    }
}
