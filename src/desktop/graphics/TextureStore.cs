namespace Lumora.Desktop;

/// <summary>The textures on the graphics card: loaded when first drawn, freed when no longer drawn.</summary>
internal sealed class TextureStore(Gl gl)
{
    private const int IdleFramesKept = 600;

    /// <summary>Above this, whatever the current frame does not use goes at once.</summary>
    private const long ComfortableBytes = 64 << 20;

    private readonly Dictionary<Texture, GpuTexture> _loaded = [];
    private readonly List<(Texture Texture, long LastUsed, long Bytes)> _idle = [];
    private long _frame;

    public GpuTexture this[Texture texture] => _loaded[texture];

    /// <summary>Readies every texture that the frame draws or draws into.</summary>
    public void Prepare(DrawFrame frame)
    {
        _frame++;
        foreach (ref readonly var batch in frame.Batches)
            if (batch.State.Texture is { } texture)
                Load(texture).Want(batch, _frame);
        foreach (ref readonly var pass in frame.Passes)
            if (pass.Target is { } target)
                FramebufferOf(target);

        var (bytes, idleBytes) = (0L, 0L);
        foreach (var copy in _loaded.Values)
        {
            if (copy.LastUsed == _frame)
                copy.Refresh();
            bytes += copy.Bytes;
            if (IdleTextures.IsLongIdle(copy.LastUsed, copy.IsDecodedPicture, _frame))
                idleBytes += copy.Bytes;
        }
        FreeIdle(bytes, atOnce: false);
        if (idleBytes > IdleTextures.BytesKept)
            FreeLongestIdle();
    }

    /// <summary>What the loaded textures take: the copies, the pixels their pictures keep, and the largest copies.</summary>
    public TextureUse Use()
    {
        const int largestListed = 5;
        var (bytes, kept) = (0L, 0L);
        foreach (var copy in _loaded.Values)
            (bytes, kept) = (bytes + copy.StoredBytes, kept + copy.SourceBytes);
        var largest = _loaded
            .OrderByDescending(loaded => loaded.Value.StoredBytes)
            .Take(largestListed)
            .Select(loaded => $"{Named(loaded.Key)} {loaded.Value.Size.Width}x{loaded.Value.Size.Height}")
            .ToList();
        return new(_loaded.Count, bytes, kept, largest);
    }

    private static string Named(Texture texture) =>
        texture.Name.Length > 0 ? texture.Name : $"{texture.Width}x{texture.Height} unnamed";

    /// <summary>Frees the copy of one texture now, if there is one.</summary>
    public void Free(Texture texture)
    {
        if (_loaded.Remove(texture, out var copy))
            copy.Dispose();
    }

    /// <summary>Frees all that the last frame did not use, but for those that outlive a scene while there is room.</summary>
    public void FreeUnused() => FreeIdle(_loaded.Values.Sum(copy => copy.Bytes), atOnce: true);

    private void FreeIdle(long bytes, bool atOnce)
    {
        foreach (var (texture, copy) in _loaded)
        {
            var kept = atOnce || bytes > ComfortableBytes ? 0 : IdleFramesKept;
            if (_frame - copy.LastUsed <= kept || texture.OutlivesScene && bytes <= ComfortableBytes)
                continue;
            bytes -= copy.Bytes;
            copy.Dispose();
            _loaded.Remove(texture);
        }
    }

    private void FreeLongestIdle()
    {
        foreach (var (texture, copy) in _loaded)
            if (IdleTextures.IsLongIdle(copy.LastUsed, copy.IsDecodedPicture, _frame))
                _idle.Add((texture, copy.LastUsed, copy.Bytes));
        foreach (var (texture, _, _) in _idle.Take(IdleTextures.Oldest(_idle)))
            Free(texture);
        _idle.Clear();
    }

    public uint FramebufferOf(Texture target) => Load(target).AsTarget(_frame);

    private GpuTexture Load(Texture texture) =>
        _loaded.TryGetValue(texture, out var copy) ? copy : _loaded[texture] = new(gl, texture);
}
