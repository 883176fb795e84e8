namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>A band that shows a repeating picture through a texture offset and tiling, as a scrolling background does.</summary>
public sealed class SubRunTiledStrip(Sprite picture, Vector2 size, int order) : Renderer
{
    public Sprite Picture => picture;

    /// <summary>In picture widths and heights.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How many times the picture repeats across the band, and up it.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public override Bounds LocalBounds => new(Vector3.Zero, size.WithZ(0));

    protected override void OnCreate()
    {
        picture.Texture.Repeats = true;
        SortingOrder = order;
    }

    /// <summary>Keeps the band's top and bottom rows off the picture's other edge, which repeats only across.</summary>
    private const float EdgeInset = 0.004f;

    public override void Draw(IDrawSurface surface) =>
        surface.Quad(
            picture.Texture,
            new(-size / 2, size),
            new(TextureOffset + new Vector2(0, EdgeInset), TextureScale - new Vector2(0, 2 * EdgeInset)),
            Color.White
        );
}
