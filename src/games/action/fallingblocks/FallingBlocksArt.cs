namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>Grey pictures, to be tinted. A cell is 100 pixels.</summary>
internal static class FallingBlocksArt
{
    private static readonly Color Light = new(0.8f, 0.8f, 0.8f);
    private static readonly Color Mid = new(0.6f, 0.6f, 0.6f);

    /// <summary>The black rim round the tower's bricks and marks, as a share of its width: some eight pixels.</summary>
    private const float TowerRim = 0.006f;

    /// <summary>The same from all four sides, since it turns with its shape.</summary>
    public static Sprite Block { get; } =
        Draw.Sprite(
            100,
            100,
            pen =>
            {
                pen.Box(4, 4, 92, 92, Color.White, radius: 24);
                pen.Box(20, 20, 60, 60, Mid, radius: 14);
                pen.Regular(50, 50, 24, 4, Color.White, rounding: 5);
            }
        );

    /// <summary>
    /// The walls and the grid, with the middle of the bottom left cell as its pivot. Solid black fills the gaps between
    /// the bricks and rims the marks, so that a burst of the other eye's colour behind it never blends into their edges.
    /// The rim is painted from two dozen copies of the whole drawing, so the window keeps it from one opening to the next.
    /// </summary>
    public static Sprite Tower { get; } =
        KeptBetweenOpenings(
            Draw.Outlined(
                Draw.Sprite(1240, 2340, PaintTower) with
                {
                    Pivot = new(170f / 1240, 170f / 2340),
                },
                Color.Black,
                TowerRim
            )
        );

    /// <summary>Its pivot is the preview's bottom row.</summary>
    public static Sprite PreviewFrame { get; } =
        Draw.Sprite(
            480,
            500,
            pen =>
            {
                pen.Box(4, 150, 472, 346, Brush.Stroke(Mid, 7), radius: 44);
                pen.Text("下一个", 240, 70, 112, Light);
            }
        ) with
        {
            Pivot = new(0.5f, 0.25f),
        };

    private static Sprite KeptBetweenOpenings(Sprite sprite)
    {
        sprite.Texture.OutlivesScene = true;
        return sprite;
    }

    private static void PaintTower(Pen pen)
    {
        // The field's top left corner; the grid's marks lie in the gaps between blocks, so no block hides one.
        const int left = 120,
            top = 220;
        for (var column = 1; column < RowClearModel.MaxColumns; column++)
        {
            for (var row = 1; row < RowClearModel.NormalRows; row++)
                pen.Regular(left + column * 100, top + row * 100, 14, 4, Color.White);
        }
        pen.Line(left + 14, top, left + 986, top, Color.White, 7, dash: 24);
        pen.Mirrored(
            pen.Width / 2,
            () =>
            {
                for (var row = 0; row < 40; row++)
                    BrickRow(pen, 14, 98, top + row * 50, row);
                pen.Polygon([new(0, top - 6), new(62, 66), new(122, top - 6)], Color.White, rounding: 10);
                pen.Circle(62, 168, 17, Brush.Eraser);
                pen.Star(62, 70, 34, Color.White, rounding: 3);
            }
        );
        for (var row = 0; row < 2; row++)
            BrickRow(pen, 0, pen.Width, top + 2008 + row * 54, row);
    }

    private static void BrickRow(Pen pen, float left, float width, float y, int row)
    {
        const float length = 104;
        using var clip = pen.ClipBox(left, y, width, 46, radius: 10);
        for (var brick = 0; (brick - 1) * length < width; brick++)
        {
            var shade = (brick + row) % 3 == 0 ? Color.White : Light;
            pen.Box(left + (brick - row % 2 / 2f) * length, y, length - 7, 44, shade, radius: 10);
        }
    }
}
