namespace Lumora.Games.Match.ColourByNumber;

/// <summary>One quad a square, all four corners of one colour, in a mesh that a paint changes in place.</summary>
internal sealed class TileMesh
{
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private int _quads;

    public Mesh Mesh { get; } = new();

    /// <summary>A quad for each square, <paramref name="share"/> of a square's side, centred on it.</summary>
    public void Build(IReadOnlyList<PaintSquare> tiles, float share, Func<PaintSquare, Color> colour)
    {
        _quads = tiles.Count;
        if (_vertices.Length < _quads * 4)
        {
            _vertices = new Vertex[Math.Max(_quads * 4, _vertices.Length * 2)];
            _indices = new int[_vertices.Length / 4 * 6];
        }
        var half = PaintSquare.Size / 2 * share;
        for (var i = 0; i < _quads; i++)
        {
            var (centre, shade) = (tiles[i].Center, colour(tiles[i]));
            var at = i * 4;
            _vertices[at] = new(new(centre.X - half, centre.Y - half, 0), default, shade);
            _vertices[at + 1] = new(new(centre.X - half, centre.Y + half, 0), default, shade);
            _vertices[at + 2] = new(new(centre.X + half, centre.Y + half, 0), default, shade);
            _vertices[at + 3] = new(new(centre.X + half, centre.Y - half, 0), default, shade);
            var index = i * 6;
            (_indices[index], _indices[index + 1], _indices[index + 2]) = (at, at + 3, at + 1);
            (_indices[index + 3], _indices[index + 4], _indices[index + 5]) = (at + 3, at + 2, at + 1);
        }
        Commit();
    }

    /// <summary>Sets the colour of quad <paramref name="index"/> and shows it.</summary>
    public void Paint(int index, Color colour)
    {
        Colour(index, colour);
        Commit();
    }

    /// <summary>Sets the colour of quad <paramref name="index"/>; <see cref="Commit"/> shows it.</summary>
    public void Colour(int index, Color colour)
    {
        for (var corner = index * 4; corner < index * 4 + 4; corner++)
            _vertices[corner].Color = colour;
    }

    public Color ColourOf(int index) => _vertices[index * 4].Color;

    public void Commit() => Mesh.Set(_vertices.AsSpan(0, _quads * 4), _indices.AsSpan(0, _quads * 6));
}
