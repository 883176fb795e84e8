namespace Lumora.Content;

/// <summary>The small motions of animated pictures. A phase runs from 0 to 1 and ends where it began.</summary>
public static class Loops
{
    public const int Side = 320;
    public const float Seconds = 1.6f;

    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>A square picture that bobs and sways. The painter draws round the origin, up to <see cref="Side"/> wide.</summary>
    /// <param name="side">The GIF's own size; the painter's drawing is scaled to it.</param>
    public static Recipe Bobbing(string path, Action<Pen, float> paint, int side = Side)
    {
        var scale = (float)side / Side;
        return Recipe.Gif(
            path,
            side,
            side,
            Seconds,
            (pen, phase) =>
            {
                using (pen.At(side / 2f, side / 2f + 7 * scale * Wave(2 * phase), 0.86f * scale, 4 * Wave(phase)))
                    paint(pen, phase);
            }
        );
    }

    public static Recipe Bobbing(string path, string picture, int side = Side) =>
        Bobbing(path, (pen, _) => pen.Picture(picture, 0, 0, Side), side);
}
