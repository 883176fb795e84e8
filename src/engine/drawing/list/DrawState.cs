namespace Lumora.Engine;

/// <summary>All that triangles must share to be drawn in one batch.</summary>
/// <param name="Texture">Null for plain colour.</param>
/// <param name="Clip">In shares of the pass's target; null for the whole viewport.</param>
public readonly record struct DrawState(
    Texture? Texture,
    DrawEffects Effects = DrawEffects.None,
    Rect? Clip = null,
    StencilUse Stencil = StencilUse.Off,
    int StencilLevel = 0
)
{
    public bool Has(DrawEffects effect) => (Effects & effect) != 0;
}
