namespace Lumora.Core;

/// <summary>Sounds kept for the whole run, by URL.</summary>
public sealed class AudioDataManager
{
    private readonly Dictionary<string, AudioClip> _audios = [];

    public bool ContainsKey(string url) => _audios.ContainsKey(url);

    /// <summary>The clip kept for a URL.</summary>
    public AudioClip GetTexture(string url) => _audios[url];

    /// <summary>The first clip of a URL stays.</summary>
    public void AddAudio(string url, AudioClip clip)
    {
        if (!_audios.TryAdd(url, clip))
            Log.Info(TextureDataManager.DuplicateNotice + url);
    }

    public void ClearAudio() => _audios.Clear();
}
