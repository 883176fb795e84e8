namespace Lumora.Engine;

/// <summary>An unseen shape: sprites that name it as their <see cref="SpriteRenderer.Mask"/> show only where it is solid.</summary>
public sealed class SpriteMask(Sprite sprite) : Component
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>Cuts a hole instead: the sprites show only outside the shape.</summary>
    public bool Inverted { get; set; }

    internal void Push(IDrawSurface surface)
    {
        var transform = surface.Transform;
        surface.Transform = Node.ToWorld;
        surface.BeginMask();
        surface.Quad(Sprite.Texture, new(-Sprite.Size * Sprite.Pivot, Sprite.Size), Sprite.Uv, Color.White);
        if (Inverted)
            surface.EndInvertedMask();
        else
            surface.EndMask();
        surface.Transform = transform;
    }
}
