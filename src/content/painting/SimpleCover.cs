namespace Lumora.Content;

/// <summary>A cover without words: a library picture in a halo, before one of a few landscapes.</summary>
public static class SimpleCover
{
    private const int Width = 640;
    private const int Height = 400;

    /// <param name="number">Covers with neighbouring numbers get different landscapes.</param>
    public static Recipe Png(string path, string picture, int number) =>
        Recipe.Png(
            path,
            Width,
            Height,
            pen =>
            {
                pen.Sprite(Landscape(number, Width, Height), Width / 2f, Height / 2f, Width);
                pen.Circle(Width / 2f, Height / 2f, 160, Color.White.WithAlpha(0.8f));
                pen.Picture(picture, Width / 2f, Height / 2f, 240);
            }
        );

    internal static Sprite Landscape(int number, int width, int height) =>
        (number % 4) switch
        {
            0 => Backdrops.Meadow(width, height),
            1 => Backdrops.Sunset(width, height),
            2 => Backdrops.Beach(width, height),
            _ => Backdrops.Forest(width, height),
        };
}
