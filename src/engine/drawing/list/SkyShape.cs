namespace Lumora.Engine;

/// <summary>
/// Draws a sky as a grid over the viewport (-1 to 1 each way), coloured by how high each corner looks. The viewport is
/// already in the horizon's colour, so cells of that colour are left out.
/// </summary>
internal static class SkyShape
{
    private const int Columns = 4;
    private const int Rows = 12;

    /// <summary>The sine of the height at which the top colour is reached; low, since most cameras look down a little.</summary>
    private const float FullHeight = 0.4f;

    public static void Draw(IDrawSurface surface, Sky sky, Camera camera, Rect opening)
    {
        const int stride = Columns + 1;
        Span<Vertex> grid = stackalloc Vertex[stride * (Rows + 1)];
        Span<int> indices = stackalloc int[Columns * Rows * 6];
        var (rotation, count) = (camera.Node.Rotation, 0);
        for (var i = 0; i < grid.Length; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            var share = new Vector2((float)column / Columns, (float)row / Rows);
            var height = camera.Orthographic
                ? share.Y
                : rotation.Rotate(opening.At(share).WithZ(1)).Normalized.Y / FullHeight;
            grid[i] = new((share * 2 - Vector2.One).WithZ(0.5f), default, Color.Lerp(sky.Horizon, sky.Top, height));
        }
        for (var i = 0; i < stride * Rows; i++)
        {
            if (i % stride == Columns || IsPlain(grid.Slice(i, 2), sky) && IsPlain(grid.Slice(i + stride, 2), sky))
                continue;
            foreach (var corner in (ReadOnlySpan<int>)[i, i + stride, i + 1, i + 1, i + stride, i + stride + 1])
                indices[count++] = corner;
        }
        surface.Triangles(Texture.White, grid, indices[..count], Color.White);
    }

    private static bool IsPlain(ReadOnlySpan<Vertex> pair, Sky sky) =>
        pair[0].Color == sky.Horizon && pair[1].Color == sky.Horizon;
}
