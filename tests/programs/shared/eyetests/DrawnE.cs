namespace Lumora.Programs.EyeTests;

/// <summary>How dark the real pixels round the E are: read from the window, or without one rasterised from its draw list.</summary>
internal sealed class DrawnE
{
    private const int Reach = 160;

    private static readonly string[] Figures =
    [
        "##### #.... ##### #.... #####",
        "#.#.# #.#.# #.#.# #.#.# #####",
        "##### ....# ##### ....# #####",
        "##### #.#.# #.#.# #.#.# #.#.#",
    ];

    private readonly float[,] _ink = new float[2 * Reach, 2 * Reach];

    public DrawnE()
    {
        if (HasWindow)
            ReadWindow();
        else
            Rasterise();
        var inked = Pixels.Where(pixel => At(pixel) > 0.02f).ToList();
        Box = Rect.Between(inked.Aggregate(Vector2.Min), inked.Aggregate(Vector2.Max) + Vector2.One);
    }

    public static bool HasWindow => Runtime.Current.Get<ScreenCapture>().GetType() != typeof(ScreenCapture);

    public Rect Box { get; }

    /// <summary>The side of a square of which the ink is 17 parts in 25.</summary>
    public float SideByInk => MathF.Sqrt(Pixels.Sum(At) * 25 / 17);

    /// <summary>0 to the right, 1 up, 2 to the left, 3 down; -1 for a figure that is no E.</summary>
    public int Opening => Array.IndexOf(Figures, Cells);

    /// <summary>The figure's 5 x 5 cells, from the top.</summary>
    private string Cells =>
        string.Join(
            ' ',
            Enumerable
                .Range(0, 25)
                .Select(i => At(Box.At(new Vector2(i % 5 + 0.5f, 4.5f - i / 5) / 5)) > 0.5f ? '#' : '.')
                .Chunk(5)
                .Select(row => new string(row))
        );

    private static IEnumerable<Vector2> Pixels =>
        Enumerable.Range(0, 4 * Reach * Reach).Select(i => new Vector2(i % (2 * Reach), i / (2 * Reach)));

    private float At(Vector2 pixel) => _ink[(int)pixel.X, (int)pixel.Y];

    private void ReadWindow()
    {
        var picture = ScreenCapture.Take();
        foreach (var pixel in Pixels)
        {
            var colour = picture.GetPixel(
                picture.Width / 2 - Reach + (int)pixel.X,
                picture.Height / 2 - Reach + (int)pixel.Y
            );
            _ink[(int)pixel.X, (int)pixel.Y] = 1 - colour.Luminance;
        }
    }

    // The E is made of upright quads, so a triangle's box covers the pixels of its quad.
    private void Rasterise()
    {
        var frame = new DrawList().Build();
        var corner = Vector2.Truncate(Display.WindowPixels / 2) - new Vector2(Reach);
        var area = new Rect(0, 0, 2 * Reach, 2 * Reach);
        for (var i = 0; i < frame.Indices.Length; i += 3)
        {
            DrawVertex[] triangle =
            [
                frame.Vertices[frame.Indices[i]],
                frame.Vertices[frame.Indices[i + 1]],
                frame.Vertices[frame.Indices[i + 2]],
            ];
            var points = triangle
                .Select(vertex => (vertex.Position.XY - Display.Visible.Min) * Display.Scale - corner)
                .ToList();
            if (!points.All(area.Contains))
                continue;
            var (min, max) = (
                Vector2.Round(points.Aggregate(Vector2.Min)),
                Vector2.Round(points.Aggregate(Vector2.Max))
            );
            for (var y = (int)min.Y; y < max.Y; y++)
            for (var x = (int)min.X; x < max.X; x++)
                _ink[x, y] = 1 - (triangle[0].Color & 0xFF) / 255f;
        }
    }
}
