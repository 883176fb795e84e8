using System.Collections.Concurrent;

namespace Lumora.Art;

/// <summary>
/// Some 3,000 flat vector pictures under their emoji names, such as "red-apple" or "tropical-fish". Each is a square
/// sprite one unit wide, with a clear margin of about a sixteenth. Animals and vehicles mostly face left.
/// </summary>
public static class Pictures
{
    private const int Pixels = 256;

    private static readonly ConcurrentDictionary<string, Sprite> Coloured = new();
    private static readonly ConcurrentDictionary<string, Sprite> Cropped = new();

    public static IReadOnlyList<string> Names => PictureLibrary.Shared.Names;

    public static bool Has(string name) => OwnPictures.All.ContainsKey(name) || PictureLibrary.Shared.Has(name);

    /// <exception cref="ArgumentException">There is no such picture; the message lists similar names.</exception>
    public static Sprite Get(string name) => Coloured.GetOrAdd(name, Create);

    /// <summary>Bright grey with its inner detail kept, to be tinted for filter glasses.</summary>
    public static Sprite Grey(string name) => Draw.Grey(Get(name));

    /// <summary>The outline filled with white.</summary>
    public static Sprite Silhouette(string name) => Draw.Silhouette(Get(name));

    /// <summary>Without its clear margin and one unit wide, so that it fits a collider or stands on the ground.</summary>
    public static Sprite Trimmed(string name) =>
        Cropped.GetOrAdd(name, static name => Draw.Trimmed(Get(name)).WithWidth(1));

    private static Sprite Create(string name)
    {
        if (OwnPictures.All.TryGetValue(name, out var paint))
            return Draw.Sprite(Pixels, Pixels, paint, name).WithWidth(1);
        if (!Has(name))
        {
            var near = string.Join(", ", NearNames.To(name, Names));
            throw new ArgumentException($"There is no picture \"{name}\". Near matches: {near}.", nameof(name));
        }
        var sprite = Draw.Sprite(
            Pixels,
            Pixels,
            pen =>
            {
                using (pen.At(0, 0, Pixels / PictureLibrary.Side))
                    PictureLibrary.Shared.Paint(name, pen.Canvas);
            },
            name
        );
        return sprite.WithWidth(1);
    }
}
