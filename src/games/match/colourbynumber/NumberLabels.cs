/*
 * Draws the numbers of the board's unpainted squares as textured quads in a single Triangles call.
 * Draw moves the camera's view into board coordinates, walks NotPaintedTiles, and has Digit append
 * one or two quads for each square in view. The two arrays outlive the call and only grow, so the
 * running count of quads tells how much of them is valid this time.
 */
namespace Lumora.Games.Match.ColourByNumber;

/// <summary>
/// The numbers of the unpainted squares, cut from one strip of digits and drawn in one batch, only for the squares in
/// view: a board of two thousand squares costs no more than the few hundred that a close zoom shows.
/// </summary>
internal sealed class NumberLabels(PaintBoard board) : Renderer
{
    private const float DigitHeight = 0.066f;
    private const float DigitWidth = 0.05f;
    private const float PairedWidth = 0.038f;

    private Vertex[] _vertices = [];
    private int[] _indices = [];

    public override Bounds LocalBounds => Bounds.Between(Vector3.Zero, new(board.BoardSize, board.BoardSize, 0));

    public override void Draw(IDrawSurface surface)
    {
        if (!board.NumbersShown || surface.Camera is not { } camera)
            return;
        // One square is added on each side, so a number whose centre lies just outside the view is
        // still drawn where its digits reach in.
        var half = new Vector2(camera.HalfHeight * camera.Aspect, camera.HalfHeight) + new Vector2(PaintSquare.Size);
        // Square centres are relative to the board's node. Subtracting positions is enough as long
        // as the board is neither rotated nor scaled.
        var centre = camera.Node.Position.XY - board.Node.Position.XY;
        var (low, high) = (centre - half, centre + half);
        var quads = 0;
        foreach (var tile in board.NotPaintedTiles)
        {
            var at = tile.Center;
            if (!tile.ShowsNumber || at.X < low.X || at.Y < low.Y || at.X > high.X || at.Y > high.Y)
                continue;
            if (tile.Number < 10)
                Digit(ref quads, tile.Number, at, DigitWidth);
            else
            {
                // 27 becomes a 2 placed 0.019 left of the centre and a 7 placed 0.019 right of it,
                // so the narrower digits touch without overlapping.
                Digit(ref quads, tile.Number / 10 % 10, at - new Vector2(PairedWidth / 2, 0), PairedWidth);
                Digit(ref quads, tile.Number % 10, at + new Vector2(PairedWidth / 2, 0), PairedWidth);
            }
        }
        if (quads > 0)
        {
            var digits = ColourByNumberArt.Digits;
            surface.Triangles(
                digits.Texture,
                _vertices.AsSpan(0, quads * 4),
                _indices.AsSpan(0, quads * 6),
                Color.White
            );
        }
    }

    private void Digit(ref int quads, int digit, Vector2 centre, float width)
    {
        Grow(quads + 1);
        var uv = ColourByNumberArt.DigitUv(digit);
        var (w, h) = (width / 2, DigitHeight / 2);
        var ink = ColourByNumberArt.DigitInk;
        var at = quads * 4;
        _vertices[at] = new(new(centre.X - w, centre.Y - h, 0), new(uv.X, uv.Y), ink);
        _vertices[at + 1] = new(new(centre.X - w, centre.Y + h, 0), new(uv.X, uv.Y + uv.Height), ink);
        _vertices[at + 2] = new(new(centre.X + w, centre.Y + h, 0), new(uv.X + uv.Width, uv.Y + uv.Height), ink);
        _vertices[at + 3] = new(new(centre.X + w, centre.Y - h, 0), new(uv.X + uv.Width, uv.Y), ink);
        // The corners run lower left, upper left, upper right, lower right. Both triangles share
        // the diagonal between the second and fourth and turn the same way.
        var index = quads * 6;
        (_indices[index], _indices[index + 1], _indices[index + 2]) = (at, at + 3, at + 1);
        (_indices[index + 3], _indices[index + 4], _indices[index + 5]) = (at + 3, at + 2, at + 1);
        quads++;
    }

    private void Grow(int quads)
    {
        if (_vertices.Length >= quads * 4)
            return;
        // Doubling keeps resizes rare: room for 1 quad, then 2, then 4. Resize also keeps the
        // quads already written in this Draw. The index array follows at six indices for every
        // four vertices.
        Array.Resize(ref _vertices, Math.Max(quads * 4, _vertices.Length * 2));
        Array.Resize(ref _indices, _vertices.Length / 4 * 6);
    }
}
