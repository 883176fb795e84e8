using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>The flat triangles of a <see cref="Graphic"/>, in its node's own coordinates. Either winding is drawn.</summary>
public sealed class UiMesh
{
    private const float UnderlayFadePower = 5;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<(Texture Texture, int FirstVertex, int FirstIndex)> _parts = [];
    private int _underlayParts;
    private Vector2 _min;
    private Vector2 _max;

    public int VertexCount => _vertices.Count;
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>The vertices, to change in place once built.</summary>
    public Span<Vertex> EditableVertices => CollectionsMarshal.AsSpan(_vertices);
    internal Rect Bounds => Rect.Between(_min, _max);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _parts.Clear();
        _underlayParts = 0;
    }

    /// <summary>Sets the texture of the vertices added from here on; until then they are plain white.</summary>
    public void Use(Texture texture)
    {
        if (_parts.Count == _underlayParts || _parts[^1].Texture != texture)
            _parts.Add((texture, _vertices.Count, _indices.Count));
    }

    /// <summary>Adds a vertex and gives its number. The graphic's colour multiplies the vertex's.</summary>
    public int AddVertex(Vector2 position, Color? color = null, Vector2 uv = default)
    {
        if (_parts.Count == _underlayParts)
            Use(Texture.White);
        (_min, _max) =
            _vertices.Count == 0 ? (position, position) : (Vector2.Min(_min, position), Vector2.Max(_max, position));
        _vertices.Add(new(position.WithZ(0), uv, color ?? Color.White));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        var first = _parts[^1].FirstVertex;
        _indices.Add(a - first);
        _indices.Add(b - first);
        _indices.Add(c - first);
    }

    public void AddQuad(Rect area, Rect uv = default, Color? color = null)
    {
        if (area.Width == 0 || area.Height == 0)
            return;
        var first = AddVertex(area.Min, color, uv.Min);
        AddVertex(new(area.Left, area.Top), color, new(uv.Left, uv.Top));
        AddVertex(area.Max, color, uv.Max);
        AddVertex(new(area.Right, area.Bottom), color, new(uv.Right, uv.Bottom));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Adds a sprite whose border keeps its size; only what lies inside <paramref name="shown"/>, if given.</summary>
    public void AddSliced(Rect area, Sprite sprite, float unitsPerPixel, Rect? shown = null, bool hollow = false)
    {
        Use(sprite.Texture);
        ImageShapes.Sliced(this, area, sprite, unitsPerPixel, shown ?? area, hollow);
    }

    /// <summary>Colours the vertices from <paramref name="firstVertex"/> on with a gradient up an area.</summary>
    public void Shade(int firstVertex, Rect area, Color bottom, Color top)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[firstVertex..])
            vertex.Color = Color.Lerp(bottom, top, Maths.InverseLerp(area.Bottom, area.Top, vertex.Position.Y));
    }

    /// <summary>
    /// Marks what has been added so far as lying under the rest, like a shadow. It fades sooner, so that
    /// it does not show through a half-faded graphic.
    /// </summary>
    public void EndUnderlay() => _underlayParts = _parts.Count;

    internal void DrawOn(IDrawSurface surface, Color tint)
    {
        var underlayTint = tint.WithAlpha(MathF.Pow(tint.A, UnderlayFadePower));
        for (var part = 0; part < _parts.Count; part++)
        {
            var texture = GetPart(part, out var vertices, out var indices);
            surface.Triangles(texture, vertices, indices, part < _underlayParts ? underlayTint : tint);
        }
    }

    /// <summary>One run of triangles that share a texture; its indices count from its own first vertex.</summary>
    private Texture GetPart(int index, out ReadOnlySpan<Vertex> vertices, out ReadOnlySpan<int> indices)
    {
        var (texture, firstVertex, firstIndex) = _parts[index];
        var isLast = index == _parts.Count - 1;
        vertices = Vertices[firstVertex..(isLast ? _vertices.Count : _parts[index + 1].FirstVertex)];
        indices = CollectionsMarshal.AsSpan(_indices)[
            firstIndex..(isLast ? _indices.Count : _parts[index + 1].FirstIndex)
        ];
        return texture;
    }
}
