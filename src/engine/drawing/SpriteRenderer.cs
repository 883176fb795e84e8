namespace Lumora.Engine;

/// <summary>Shows a sprite in the node's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer, IColored
{
    private Vector2? _size;

    public SpriteRenderer(Sprite? sprite = null, int order = 0) => (Sprite, SortingOrder) = (sprite, order);

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Adds its light to what is behind, for glows and sparks.</summary>
    public bool Additive { get; set; }

    /// <summary>In the node's units: the sprite's own size until one is set.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size ?? Vector2.Zero;
        set => _size = value;
    }

    public SpriteMode Mode { get; set; }

    /// <summary>While that mask runs, the sprite shows only through it.</summary>
    public SpriteMask? Mask { get; set; }

    public override Bounds LocalBounds => new((Area.Center * Mirror).WithZ(0), Vector2.Abs(Size).WithZ(0));

    private Rect Area => new(-Size * (Sprite?.Pivot ?? Vector2.Zero), Size);
    private Vector2 Mirror => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    public override void Draw(IDrawSurface surface)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        var mask = Mask is { IsRunning: true } ? Mask : null;
        mask?.Push(surface);
        if (FlipX || FlipY)
            surface.Transform = Matrix4x4.CreateScale(Mirror.WithZ(1)) * surface.Transform;
        if (Additive)
            surface.Blend = Blend.Additive;
        if (Mode == SpriteMode.Tiled)
            SpriteShapes.Tiled(surface, Sprite, Area, Color);
        else
            SpriteShapes.Sliced(surface, Sprite, Area, Color);
        if (mask is not null)
            surface.PopMask();
    }
}
