namespace Lumora.Programs.EyeTests;

/// <summary>
/// A black E of 5 x 5 strokes, for a white ground. It is laid out on the window's real pixels, each as dark as the
/// figure covers it, so that its size is true even where a stroke is only a pixel or two wide.
/// </summary>
public sealed class TumblingE : Graphic
{
    public const int Directions = 4;

    private const int Strokes = 5;

    private Vector2 _window;

    /// <summary>The side in real pixels, which keep their size when the window is resized.</summary>
    public float Side
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Quarter turns counter-clockwise: the E opens 0 to the right, 1 up, 2 to the left, 3 down.</summary>
    public int Direction
    {
        get;
        set => Change(ref field, value);
    }

    protected override void OnLateUpdate() => Change(ref _window, Display.WindowPixels);

    protected override void BuildMesh(UiMesh mesh)
    {
        var centre = (Node.ScreenCenter - Display.Visible.Min) * Display.Scale;
        var corner = Vector2.Round(centre - new Vector2(Side / 2)) - centre;
        var cuts = Cuts();
        for (var y = 1; y < cuts.Length; y++)
        for (var x = 1; x < cuts.Length; x++)
        {
            var patch = Rect.Between(new(cuts[x - 1], cuts[y - 1]), new(cuts[x], cuts[y]));
            var shade = Color.Lerp(Color.White, Color.Black, Coverage(patch));
            mesh.AddQuad(new((corner + patch.Min) / Display.Scale, patch.Size / Display.Scale), color: shade);
        }
    }

    /// <summary>The pixel borders on either side of each stroke's edge; between two of them all pixels are alike.</summary>
    private float[] Cuts() =>
        [
            .. Enumerable
                .Range(0, Strokes + 1)
                .Select(edge => edge * Side / Strokes)
                .SelectMany(at => new[] { MathF.Floor(at), MathF.Ceiling(at) })
                .Distinct()
                .Order(),
        ];

    private float Coverage(Rect patch)
    {
        var stroke = Side / Strokes;
        float Shared(float from, float to, int cell) =>
            MathF.Max(0, MathF.Min(to, (cell + 1) * stroke) - MathF.Max(from, cell * stroke));
        var ink = 0f;
        for (var row = 0; row < Strokes; row++)
        for (var column = 0; column < Strokes; column++)
        {
            if (IsInk(column, row))
                ink += Shared(patch.Left, patch.Right, column) * Shared(patch.Bottom, patch.Top, row);
        }
        return ink / (patch.Width * patch.Height);
    }

    private bool IsInk(int column, int row)
    {
        var (along, across) = Direction % 2 == 0 ? (column, row) : (row, column);
        var spine = Direction < 2 ? 0 : Strokes - 1;
        return along == spine || across % 2 == 0;
    }
}
