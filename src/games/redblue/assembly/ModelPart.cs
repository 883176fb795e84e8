namespace Lumora.Games.RedBlue.Assembly;

/// <summary>A part of a model: where it lies on the model's 400 x 400 drawing, and how it is drawn there.</summary>
public sealed record ModelPart(Rect Box, Action<Pen> Paint)
{
    private const int Margin = 12;

    /// <summary>The black rim round a part on the model, as a share of the model's width.</summary>
    private const float Rim = 0.012f;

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

    /// <summary>
    /// The part in its place on the model, as wide as the model in the world, with a black rim: over the grey outline
    /// or a part of the other colour its edge blends into black, not into a mix that both lenses pass.
    /// </summary>
    public Sprite OnModel()
    {
        var rimmed = Draw.Outlined(
            Draw.Sprite(AssemblyArt.ModelPixels, AssemblyArt.ModelPixels, Paint),
            Color.Black,
            Rim
        );
        return rimmed.WithWidth(AssemblyArt.ModelSize * rimmed.Region.Width / AssemblyArt.ModelPixels);
    }
}
