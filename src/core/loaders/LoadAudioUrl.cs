namespace Lumora.Core;

/// <summary>Plays a sound from a URL, through the caches. A sound that cannot be had is silence.</summary>
public sealed class LoadAudioUrl(SoundSource audioSource) : UrlLoader
{
    public SoundSource AudioSource => audioSource;

    public async Task LoadAudio(string name, string? url)
    {
        if (!HasAddress("音频", name, url))
            return;
        var isWanted = BeginLoad();
        var kept = AppServices.Instance.Sounds;
        var clip = kept.ContainsKey(url) ? kept.GetTexture(url) : await Fetch(name, url);
        if (clip is not null && isWanted())
            PlayClip(clip);
    }

    public void PlayClip(AudioClip clip)
    {
        DropLoad();
        audioSource.Play(clip);
    }

    /// <summary>A sound that is still on its way will not start either.</summary>
    public void StopClip()
    {
        DropLoad();
        audioSource.Stop();
    }

    /// <inheritdoc cref="StopClip"/>
    public void PauseClip()
    {
        DropLoad();
        audioSource.Pause();
    }

    private static async Task<AudioClip?> Fetch(string name, string url)
    {
        var savePath = FileCache.PathOf(url, DownloadFileType.Audio);
        if (await Downloads.ReadCached(savePath, Downloads.DecodeAudio) is { } cached)
            return cached;
        BackendClient.DownloadToCache(new(name, url, savePath));
        var request = new HttpFromConfig { Name = $"音频{name}\n", Url = url };
        await AwaitableClient.GetAudioClip(request);
        return request.AudioClip;
    }
}
