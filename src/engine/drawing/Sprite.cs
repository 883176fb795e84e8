namespace Lumora.Engine;

/// <summary>A texture, or a piece of one, with the size and pivot it has in the world.</summary>
public sealed record Sprite(Texture Texture)
{
    public static Sprite White { get; } = new(Texture.White) { Name = "white", PixelsPerUnit = Texture.White.Width };

    public string Name { get; init; } = Texture.Name;

    /// <summary>The piece of the texture, in its pixels.</summary>
    public Rect Region { get; init; } = new(0, 0, Texture.Width, Texture.Height);

    /// <summary>The point that lies on the node, as shares of the width and height.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The edges, in pixels, that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 Size => Region.Size / PixelsPerUnit;
    public Rect Uv => new(Region.Min / Texture.Size, Region.Size / Texture.Size);

    /// <summary>The same sprite, so many world units wide.</summary>
    public Sprite WithWidth(float units) => this with { PixelsPerUnit = Region.Width / units };

    public Sprite WithHeight(float units) => this with { PixelsPerUnit = Region.Height / units };
}
