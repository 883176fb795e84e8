using System.Text;

namespace Lumora.Content;

/// <summary>How the file at a content path is made. It runs on a background thread, when the file is first asked for.</summary>
public sealed record Recipe(string Path, Func<byte[]> Make)
{
    /// <summary>Whatever the file depends on besides its path and the code: it is made anew when this changes.</summary>
    public string Inputs { get; init; } = "";

    public static Recipe Png(string path, int width, int height, Action<Pen> paint) =>
        new(path, () => Draw.Sprite(width, height, paint).Texture.EncodePng());

    /// <summary>A looping picture on a clear ground. The painter is told how far the loop has come, from 0 to 1.</summary>
    public static Recipe Gif(string path, int width, int height, float seconds, Action<Pen, float> paint) =>
        new(
            path,
            () =>
                Encoders.Gif(
                    new(width, height, seconds, (pen, time) => paint(pen, time / seconds))
                    {
                        FramesPerSecond = Encoders.GifFramesPerSecond,
                    }
                )
        );

    public static Recipe Mp4(string path, Func<Film> film) => new(path, () => Encoders.Mp4(film()));

    public static Recipe Mp3(string path, Func<AudioClip> sound) => new(path, () => Encoders.Mp3(sound()));

    public static Recipe Text(string path, string text) => new(path, () => Encoding.UTF8.GetBytes(text));

    /// <summary>One of the <see cref="DataFiles"/>, as it is.</summary>
    public static Recipe Embedded(string path, string name) => new(path, () => DataFiles.Read(name));

    /// <summary>A <see cref="PictureBundle"/> at the path where the app looks for the bundle of that name.</summary>
    public static Recipe Bundle(string name, Func<IEnumerable<(string Name, Texture Picture)>> pictures) =>
        new(
            ContentPaths.Bundle(name),
            () => PictureBundle.Write(pictures().Select(entry => (entry.Name, entry.Picture.EncodePng())))
        );
}
