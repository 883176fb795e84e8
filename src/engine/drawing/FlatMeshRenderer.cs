namespace Lumora.Engine;

/// <summary>
/// A mesh drawn unlit with its own vertex colours, sorted among sprites: thousands of coloured quads, or glyphs cut from
/// one texture, in one batch. Change the mesh in place; it is read again whenever it is drawn.
/// </summary>
public sealed class FlatMeshRenderer(Mesh mesh, Texture? texture = null) : Renderer, IColored
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Sampled through the vertices' texture coordinates; plain white when none.</summary>
    public Texture? Texture { get; set; } = texture;

    /// <summary>Multiplies every vertex colour.</summary>
    public Color Color { get; set; } = Color.White;

    public override Bounds LocalBounds => Mesh.Bounds;

    public override void Draw(IDrawSurface surface)
    {
        if (!Mesh.Indices.IsEmpty)
            surface.Triangles(Texture ?? Texture.White, Mesh.Vertices, Mesh.Indices, Color);
    }
}
