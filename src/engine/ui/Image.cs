namespace Lumora.Engine;

/// <summary>A sprite on a canvas; with none, a plain rectangle of its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private const float UsualPixelsPerUnit = 100;

    private Sprite? _sprite = sprite;
    private float _builtPixelsPerUnit;

    public Sprite? Sprite
    {
        get => _sprite;
        set => Change(ref _sprite, value);
    }

    /// <summary>Shows a whole texture: a download, a video or what a camera draws.</summary>
    public Texture? Texture
    {
        get => _sprite?.Texture;
        set
        {
            if (value != Texture)
                Sprite = value is null ? null : new(value);
        }
    }

    public ImageMode Mode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => Change(ref field, Maths.Clamp01(value));
    } = 1;
    public FillDirection FillDirection
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The piece of the sprite to show, in shares of it; moving it scrolls a texture that repeats.</summary>
    public Rect Uv
    {
        get;
        set => Change(ref field, value);
    } = Rect.Unit;

    /// <summary>Enlarges the tiles of a tiled image and the border of a sliced one.</summary>
    public float PatternScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>The sprite's size in world units, times the canvas's <see cref="Canvas.PixelsPerUnit"/>.</summary>
    public Vector2 NativeSize => (_sprite?.Size ?? Vector2.One) * CanvasPixelsPerUnit;

    private float CanvasPixelsPerUnit => Canvas.Of(Node)?.Root.PixelsPerUnit ?? UsualPixelsPerUnit;

    public void SetNativeSize() => Node.Rect.Size = NativeSize;

    internal override void Draw(IDrawSurface surface, Color tint, float steadyPixelsPerUnit, float zoom)
    {
        if (Mode == ImageMode.Tile || (_sprite is not null && _sprite.Border != default))
            Change(ref _builtPixelsPerUnit, CanvasPixelsPerUnit);
        base.Draw(surface, tint, steadyPixelsPerUnit, zoom);
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        var (sprite, area) = (_sprite ?? Sprite.White, Node.Rect.Local);
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        var uv = new Rect(sprite.Uv.At(Uv.Min), sprite.Uv.Size * Uv.Size);
        var ratio = area.Size / sprite.Size;
        if (Mode == ImageMode.Fit && _sprite is not null)
            area = Rect.Around(area.Center, sprite.Size * MathF.Min(ratio.X, ratio.Y));
        else if (Mode == ImageMode.Cover)
            uv = Rect.Around(uv.Center, uv.Size * ratio / MathF.Max(ratio.X, ratio.Y));

        mesh.Use(sprite.Texture);
        var isRound = FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise;
        var shown = isRound ? area : ImageShapes.Filled(area, FillDirection, Fill);
        if (isRound && Fill < 1)
            ImageShapes.Radial(mesh, area, uv, Fill, FillDirection == FillDirection.Clockwise);
        else if (Mode == ImageMode.Tile)
            ImageShapes.Tiled(mesh, area, sprite, NativeSize * PatternScale, Uv.Min, shown);
        else if (Mode == ImageMode.Stretch && sprite.Border != default)
            mesh.AddSliced(area, sprite, CanvasPixelsPerUnit / sprite.PixelsPerUnit * PatternScale, shown);
        else
            ImageShapes.Quad(mesh, area, uv, shown);
    }
}
