/*
 * Drifts and spins sprites that share one packed texture, so that Raylib can batch them without
 * changing textures. The constructor packs the pictures and scatters the sprites at random; the
 * base class's Step then moves them through Move, and its Draw calls Paint. _pieces and _sizes
 * keep the same order of pictures, and sprite i uses entry i % _pieces.Length of both.
 */
using Raylib_cs;
using Color = Lumora.Engine.Color;

namespace Lumora.Bench;

/// <summary><see cref="Loads.Sprites"/> by hand: the four pictures in one atlas, and one call a sprite.</summary>
internal sealed class HandDrawnSprites : HandDrawn
{
    private readonly Texture2D _atlas;
    private readonly Rectangle[] _pieces;
    private readonly Vector2[] _sizes;
    private readonly Sprite[] _sprites;
    private readonly Raylib_cs.Color _background = Colour(Color.Hex(0x26335C));

    public HandDrawnSprites(int count)
    {
        var pictures = Loads.Fruit.Select(name => Pictures.Get(name)).ToArray();
        (_atlas, _pieces) = Pack(pictures.Select(picture => picture.Texture).ToArray());
        _sizes = pictures.Select(picture => picture.Size * Loads.SpriteScale).ToArray();
        _sprites = new Sprite[count];
        for (var i = 0; i < count; i++)
            _sprites[i] = new(new(Rng.Range(-8f, 8f), Rng.Range(-4.5f, 4.5f)), 0, i);
    }

    protected override void Move()
    {
        // By reference, so that the changes land in the array itself and not in a copy.
        foreach (ref var sprite in _sprites.AsSpan())
        {
            sprite.Position += Vector2.FromAngle(sprite.Phase + Elapsed * 180) * FrameSeconds;
            sprite.Angle += 1;
        }
    }

    protected override void Paint()
    {
        Raylib.ClearBackground(_background);
        // The view is 2 * FlatHalfHeight units high, whatever the window's height in pixels.
        // Below, y and the angle change sign because screen y runs down.
        var pixelsPerUnit = Height / (2 * Loads.FlatHalfHeight);
        var centre = new Vector2(Width, Height) / 2;
        for (var i = 0; i < _sprites.Length; i++)
        {
            ref readonly var sprite = ref _sprites[i];
            var kind = i % _pieces.Length;
            var size = _sizes[kind] * pixelsPerUnit;
            var at = centre + new Vector2(sprite.Position.X, -sprite.Position.Y) * pixelsPerUnit;
            Raylib.DrawTexturePro(
                _atlas,
                _pieces[kind],
                new(at.X, at.Y, size.X, size.Y),
                size / 2,
                -sprite.Angle,
                Raylib_cs.Color.White
            );
        }
    }

    public override void Dispose() => Raylib.UnloadTexture(_atlas);

    private record struct Sprite(Vector2 Position, float Angle, float Phase);
}
