namespace Lumora.Engine;

/// <summary>What a batch asks of the window beyond blending its triangles over the picture.</summary>
[Flags]
public enum DrawEffects
{
    None = 0,
    TestsDepth = 1,
    WritesDepth = 2,
    HidesBackFaces = 4,
    Fogged = 8,
    Bent = 16,
    TakesShadow = 32,

    /// <summary>Every pixel is opaque, so there is no need to blend.</summary>
    Opaque = 64,
}
