namespace Lumora.Games.RedBlue.Assembly;

/// <summary>A part of a model: where it lies on the model's 400 x 400 drawing, and how it is drawn there.</summary>
public sealed record ModelPart(Rect Box, Action<Pen> Paint)
{
    private const int Margin = 12;

    /// <summary>The part alone, centred, for its tile.</summary>
    public Sprite Tile() =>
        Draw.Sprite(
            (int)Box.Width + 2 * Margin,
            (int)Box.Height + 2 * Margin,
            pen =>
            {
                using (pen.At(Margin - Box.X, Margin - Box.Y))
                    Paint(pen);
            }
        );

    /// <summary>The part in its place on the model's drawing.</summary>
    public Sprite OnModel() => Draw.Sprite(AssemblyArt.ModelPixels, AssemblyArt.ModelPixels, Paint);
}
