namespace Lumora.Core;

/// <summary>
/// The pictures read from the file cache, by file, for as long as something holds them. A card that drops its cover
/// from <see cref="TextureDataManager"/> and loads it again, or two cards that load one cover at once, get one texture
/// and so one copy on the graphics card, as long as the file has not changed. A picture that nothing holds any more is
/// read and decoded afresh. Used on the main thread only.
/// </summary>
public sealed class FilePictures
{
    /// <summary>Entries whose pictures have gone are swept out once there are this many more than after the last sweep.</summary>
    private const int SweepAfter = 64;

    private readonly Dictionary<string, Entry> _read = [];
    private int _sweepAt = SweepAfter;

    /// <summary>The picture in the file, decoded off the main thread unless it is held already; null without one.</summary>
    /// <param name="shownAt">
    /// The real pixels of the box it is drawn into, if known, for <see cref="Texture.DecodePixels(byte[], Vector2?)"/>. A
    /// picture already held is shared whatever its box, since it paints sharp at any size.
    /// </param>
    public async Task<Texture?> Read(string path, Vector2? shownAt = null)
    {
        var stamp = Stamp(path);
        if (stamp is null)
            return null;
        if (_read.TryGetValue(path, out var known) && known.Stamp == stamp)
        {
            if (known.Pending is { } pending)
                return await pending;
            if (known.Picture.TryGetTarget(out var held))
                return held;
        }
        var entry = new Entry(stamp.Value, Downloads.ReadCached(path, file => Texture.DecodePixels(file, shownAt)));
        Remember(path, entry);
        var texture = await entry.Pending!;
        entry.Pending = null;
        if (texture is null && _read.GetValueOrDefault(path) == entry)
            _read.Remove(path);
        entry.Picture.SetTarget(texture);
        return texture;
    }

    /// <summary>Notes the picture just downloaded into the file, so that reading the file gives it.</summary>
    public void Hold(string path, Texture texture)
    {
        if (Stamp(path) is not { } stamp)
            return;
        var entry = new Entry(stamp, pending: null);
        entry.Picture.SetTarget(texture);
        Remember(path, entry);
    }

    private void Remember(string path, Entry entry)
    {
        _read[path] = entry;
        if (_read.Count < _sweepAt)
            return;
        foreach (var (key, old) in _read)
            if (old.Pending is null && !old.Picture.TryGetTarget(out _))
                _read.Remove(key);
        _sweepAt = _read.Count + SweepAfter;
    }

    /// <summary>A rewritten file is a new picture.</summary>
    private static (DateTime Written, long Length)? Stamp(string path)
    {
        var file = new FileInfo(path);
        return file.Exists ? (file.LastWriteTimeUtc, file.Length) : null;
    }

    private sealed class Entry((DateTime Written, long Length) stamp, Task<Texture?>? pending)
    {
        public (DateTime Written, long Length) Stamp { get; } = stamp;
        public Task<Texture?>? Pending { get; set; } = pending;
        public WeakReference<Texture?> Picture { get; } = new(null);
    }
}
