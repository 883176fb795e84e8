/*
 * Turns an image's rectangle and texture piece into vertices of a UiMesh. Sliced and tiled shapes
 * are split into cells that all go through Quad, which trims each one to the part that a straight
 * fill shows. A round fill is not trimmed that way; Radial builds its own fan of triangles.
 */
namespace Lumora.Engine;

/// <summary>The triangles of sliced, tiled and partly filled images.</summary>
internal static class ImageShapes
{
    private const int MaxTilesPerSide = 64;

    /// <summary>The piece of an area that a straight fill shows.</summary>
    public static Rect Filled(Rect area, FillDirection direction, float fill) =>
        direction switch
        {
            FillDirection.Right => area with { Width = area.Width * fill },
            FillDirection.Left => area with { X = area.Right - area.Width * fill, Width = area.Width * fill },
            FillDirection.Up => area with { Height = area.Height * fill },
            _ => area with { Y = area.Top - area.Height * fill, Height = area.Height * fill },
        };

    /// <summary>Adds what lies inside <paramref name="shown"/> of a textured rectangle.</summary>
    public static void Quad(UiMesh mesh, Rect area, Rect uv, Rect shown)
    {
        // The texture piece is cut in the same shares as the rectangle: a quarter of the width
        // shown takes a quarter of the uv width. An empty piece is dropped, which also keeps an
        // area without width or height from the division.
        var piece = area.Intersect(shown);
        if (piece.Width > 0 && piece.Height > 0)
            mesh.AddQuad(piece, new(uv.At((piece.Min - area.Min) / area.Size), uv.Size * piece.Size / area.Size));
    }

    /// <summary>
    /// Cuts the area into three by three cells, with borders measured in texture pixels. Hollow
    /// leaves out the middle cell.
    /// </summary>
    public static void Sliced(UiMesh mesh, Rect area, Sprite sprite, float unitsPerPixel, Rect shown, bool hollow)
    {
        var (border, uv, pixel) = (sprite.Border, sprite.Uv, Vector2.One / sprite.Texture.Size);
        // In a rectangle too small for them the corners shrink both ways alike, so that round ones stay round.
        var scale = unitsPerPixel;
        // The check avoids dividing by zero. With borders of 30 and 30 at scale 1 in a width of
        // 40, the scale falls to 2/3, each border takes 20 and the middle column vanishes.
        if (border.Horizontal > 0)
            scale = MathF.Min(scale, area.Width / border.Horizontal);
        if (border.Vertical > 0)
            scale = MathF.Min(scale, area.Height / border.Vertical);
        ReadOnlySpan<float> x =
        [
            area.Left,
            area.Left + border.Left * scale,
            area.Right - border.Right * scale,
            area.Right,
        ];
        ReadOnlySpan<float> y =
        [
            area.Bottom,
            area.Bottom + border.Bottom * scale,
            area.Top - border.Top * scale,
            area.Top,
        ];
        // Uses the unscaled border, so a shrunken corner still shows its whole piece of the
        // texture.
        ReadOnlySpan<float> u = [uv.Left, uv.Left + border.Left * pixel.X, uv.Right - border.Right * pixel.X, uv.Right];
        ReadOnlySpan<float> v = [uv.Bottom, uv.Bottom + border.Bottom * pixel.Y, uv.Top - border.Top * pixel.Y, uv.Top];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (!hollow || row != 1 || column != 1)
                Quad(mesh, Cell(x, y, column, row), Cell(u, v, column, row), shown);
        }
    }

    public static void Tiled(UiMesh mesh, Rect area, Sprite sprite, Vector2 tile, Vector2 scroll, Rect shown)
    {
        // A repeating texture used whole needs one quad, with uv running past 1: a width of 250
        // with tiles of 100 spans 2.5. Only this way uses the scroll.
        if (sprite.Texture.Repeats && sprite.Uv == Rect.Unit)
        {
            Quad(mesh, area, new(scroll, area.Size / tile), shown);
            return;
        }
        // Bounds the number of quads by enlarging tiles that are too small: at a width of 6400, a
        // tile of 10 becomes 100.
        tile = Vector2.Max(tile, area.Size / MaxTilesPerSide);
        // The last row and column may reach beyond the area; Quad trims them to what is shown.
        for (var row = 0; row * tile.Y < area.Height; row++)
        for (var column = 0; column * tile.X < area.Width; column++)
            Quad(mesh, new(area.Min + tile * new Vector2(column, row), tile), sprite.Uv, shown);
    }

    /// <summary>A fan from the middle, with a spoke to each corner that the sweep passes.</summary>
    public static void Radial(UiMesh mesh, Rect area, Rect uv, float fill, bool clockwise)
    {
        var center = mesh.AddVertex(area.Center, uv: uv.Center);
        var previous = Spoke(0);
        // Corners lie at 45, 135, 225 and 315 degrees, and the last spoke stops at the fill's own
        // angle. A fill of 0.25 gives spokes at 0, 45 and 90, so two triangles.
        for (var corner = 45f; corner - 90 < fill * 360; corner += 90)
        {
            var next = Spoke(MathF.Min(corner, fill * 360));
            mesh.AddTriangle(center, previous, next);
            previous = next;
        }

        int Spoke(float degrees)
        {
            var way = new Vector2(Maths.Sin(clockwise ? degrees : -degrees), Maths.Cos(degrees));
            // Dividing by the longer side pushes the direction out to the edge of a unit square:
            // 45 degrees clockwise gives (1, 1), the top right corner. Because these are shares,
            // 45 degrees meets the corner in an oblong area too.
            var share = new Vector2(0.5f) + way / (2 * MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)));
            return mesh.AddVertex(area.At(share), uv: uv.At(share));
        }
    }

    /// <summary>
    /// Takes neighbouring cuts, so four cuts make three cells and an index may be at most 2.
    /// </summary>
    private static Rect Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int column, int row) =>
        new(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
}
