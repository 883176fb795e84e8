namespace Lumora.Content;

/// <summary>The small motions of animated pictures. A phase runs from 0 to 1 and ends where it began.</summary>
public static class Loops
{
    public const int Side = 320;
    public const float Seconds = 1.6f;

    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>A square picture that bobs and sways. The painter draws round the origin, up to <see cref="Side"/> wide.</summary>
    public static Recipe Bobbing(string path, Action<Pen, float> paint) =>
        Recipe.Gif(
            path,
            Side,
            Side,
            Seconds,
            (pen, phase) =>
            {
                using (pen.At(Side / 2f, Side / 2f + 7 * Wave(2 * phase), 0.86f, 4 * Wave(phase)))
                    paint(pen, phase);
            }
        );

    public static Recipe Bobbing(string path, string picture) =>
        Bobbing(path, (pen, _) => pen.Picture(picture, 0, 0, Side));
}
