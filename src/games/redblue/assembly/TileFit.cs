namespace Lumora.Games.RedBlue.Assembly;

/// <summary>Scales a tile's picture, whatever its shape, to fit its square.</summary>
internal sealed class TileFit(SpriteRenderer picture, float size) : Component
{
    private Sprite? _fitted;

    protected override void OnLateUpdate()
    {
        if (picture.Sprite is not { } sprite || sprite == _fitted)
            return;
        var scale = size / MathF.Max(sprite.Size.X, sprite.Size.Y);
        picture.Node.LocalScale = new(scale, scale, 1);
        _fitted = sprite;
    }
}
