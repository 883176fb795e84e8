namespace Lumora.Core;

/// <summary>A loaded set of named pictures: a skin or a grating. Each can be had as a <see cref="Sprite"/> or a <see cref="Texture"/>.</summary>
public sealed class AssetBundle
{
    private AssetBundle(List<Sprite> sprites) => Sprites = sprites;

    /// <summary>In the bundle's order, named without their folders.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>Null unless the bytes are a bundle with pictures, all of them whole.</summary>
    public static AssetBundle? Decode(byte[] file)
    {
        var sprites = new List<Sprite>();
        foreach (var (path, png) in PictureBundle.Read(file) ?? [])
        {
            if (Texture.Decode(png) is not { } texture)
                return null;
            texture.Name = path[(path.LastIndexOf('/') + 1)..];
            sprites.Add(new Sprite(texture));
        }
        return sprites.Count == 0 ? null : new(sprites);
    }

    /// <summary>Letter case does not matter.</summary>
    public T? LoadAsset<T>(string name)
        where T : class =>
        As<T>(Sprites.FirstOrDefault(sprite => sprite.Name.Equals(name, StringComparison.OrdinalIgnoreCase)));

    public T[] LoadAllAssets<T>()
        where T : class => [.. Sprites.Select(As<T>).OfType<T>()];

    private static T? As<T>(Sprite? sprite)
        where T : class => sprite as T ?? sprite?.Texture as T;
}
