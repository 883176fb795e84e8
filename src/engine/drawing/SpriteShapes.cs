/*
 * Turns a sprite and a target area into geometry on the draw surface, for SpriteRenderer.Draw,
 * which picks the method by its mode. Neither method keeps state, and each submits a single quad
 * where that is enough. The surface's transform, blend and mask are left as the caller set them,
 * so they must be set beforehand.
 */
namespace Lumora.Engine;

/// <summary>The quads with which a sprite fills an area.</summary>
internal static class SpriteShapes
{
    private const int MostTilesEachWay = 256;

    public static void Sliced(IDrawSurface surface, Sprite sprite, Rect area, Color color)
    {
        var (border, uv) = (sprite.Border, sprite.Uv);
        if (border == default)
        {
            surface.Quad(sprite.Texture, area, uv, color);
            return;
        }
        // In an area too small for them, the borders shrink together so that round corners stay round.
        var room = Vector2.Abs(area.Size) / Vector2.Max(new(border.Horizontal, border.Vertical), Vector2.One);
        // At 100 pixels per unit, borders of 20 + 20 pixels in an area 0.2 wide give min(0.01, 0.2
        // / 40) = 0.005, so each border is 0.1 wide and the middle vanishes.
        var unit = MathF.Min(1 / sprite.PixelsPerUnit, MathF.Min(room.X, room.Y));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var texel = Vector2.One / sprite.Texture.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * unit, area.Max - high * unit, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * texel, uv.Max - high * texel, uv.Max];

        Span<Vertex> grid = stackalloc Vertex[16];
        // Nine cells of six indices; points in the last row or column start no cell.
        Span<int> indices = stackalloc int[54];
        var count = 0;
        for (var i = 0; i < grid.Length; i++)
        {
            var (row, column) = Math.DivRem(i, 4);
            grid[i] = new(new(cuts[column].X, cuts[row].Y, 0), new(uvCuts[column].X, uvCuts[row].Y), Color.White);
            if (row == 3 || column == 3)
                continue;
            foreach (var corner in (ReadOnlySpan<int>)[i, i + 4, i + 1, i + 1, i + 4, i + 5])
                indices[count++] = corner;
        }
        surface.Triangles(sprite.Texture, grid, indices, color);
    }

    public static void Tiled(IDrawSurface surface, Sprite sprite, Rect area, Color color)
    {
        var (tiles, uv) = (area.Size / sprite.Size, sprite.Uv);
        // Wrapping repeats the whole texture, so a sprite showing only a piece needs separate
        // quads.
        if (sprite.Texture.Repeats && uv == Rect.Unit)
        {
            surface.Quad(sprite.Texture, area, new(Vector2.Zero, tiles), color);
            return;
        }
        tiles = Vector2.Min(tiles, new(MostTilesEachWay));
        // Equals the sprite's size unless the count was capped; then tiles stretch to still fill
        // the area.
        var tile = area.Size / tiles;
        for (var row = 0; row < tiles.Y; row++)
        for (var column = 0; column < tiles.X; column++)
        {
            var place = new Vector2(column, row);
            // With 2.5 tiles across, column 2 gets 0.5: half the width and half the texture, cut
            // rather than squeezed.
            var share = Vector2.Min(tiles - place, Vector2.One);
            surface.Quad(
                sprite.Texture,
                new(area.Min + place * tile, tile * share),
                new(uv.Min, uv.Size * share),
                color
            );
        }
    }
}
