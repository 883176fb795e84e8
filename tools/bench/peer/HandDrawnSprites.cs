using System.Runtime.InteropServices;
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
        foreach (ref var sprite in _sprites.AsSpan())
        {
            sprite.Position += Vector2.FromAngle(sprite.Phase + Elapsed * 180) * FrameSeconds;
            sprite.Angle += 1;
        }
    }

    protected override void Paint()
    {
        Raylib.ClearBackground(_background);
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

    /// <summary>The pictures side by side in one texture, with their straight colours, and where each lies.</summary>
    private static unsafe (Texture2D, Rectangle[]) Pack(Texture[] pictures)
    {
        var (width, height) = (pictures.Sum(picture => picture.Width), pictures.Max(picture => picture.Height));
        var pixels = new byte[width * height * 4];
        var pieces = new Rectangle[pictures.Length];
        var left = 0;
        for (var p = 0; p < pictures.Length; p++)
        {
            var picture = pictures[p];
            for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
            {
                var from = (y * picture.Width + x) * 4;
                var to = (y * width + left + x) * 4;
                var alpha = picture.Pixels[from + 3];
                for (var c = 0; c < 3; c++)
                    pixels[to + c] = alpha == 0 ? (byte)0 : (byte)Math.Min(255, picture.Pixels[from + c] * 255 / alpha);
                pixels[to + 3] = alpha;
            }
            pieces[p] = new(left, 0, picture.Width, picture.Height);
            left += picture.Width;
        }
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var atlas = Raylib.LoadTextureFromImage(image);
            Raylib.GenTextureMipmaps(ref atlas);
            Raylib.SetTextureFilter(atlas, TextureFilter.Trilinear);
            return (atlas, pieces);
        }
    }

    private record struct Sprite(Vector2 Position, float Angle, float Phase);
}
