namespace Lumora.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh's surface looks. Renderers that share one change together; <see cref="Copy"/> gives one its own.</summary>
public sealed class Material
{
    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public bool Lit { get; set; } = true;
    public Blend Blend { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>Off for what must stay clear however far away it is, such as a sun or a grating.</summary>
    public bool Fogged { get; set; } = true;

    /// <summary>Off for far scenery that no shadow reaches, which is then much cheaper to draw.</summary>
    public bool TakesShadow { get; set; } = true;

    /// <summary>An opaque material blends after all while its colour is faded.</summary>
    public bool IsSolid => Blend == Blend.Opaque && Color.A >= 1;

    public Material Copy() => (Material)MemberwiseClone();
}
