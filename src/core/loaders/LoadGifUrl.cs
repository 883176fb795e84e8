namespace Lumora.Core;

/// <summary>Plays a GIF from a URL, through the file cache.</summary>
public sealed class LoadGifUrl(Image image) : PictureLoader(image)
{
    private string _name = "";
    private string? _url;
    private bool _isDestroy = true;
    private GifPlayer? _player;

    /// <param name="isDestroy">Lets go of the animation when the loader is hidden; it must then be loaded again.</param>
    public async Task LoadGif(string name, string? url, float speed = 1, bool isDestroy = true)
    {
        (_name, _url, _isDestroy) = (name, url, isDestroy);
        var isWanted = BeginLoad();
        if (!HasAddress("Gif", name, url))
            return;
        ShowLoading();
        var pictures = await Fetch(name, url);
        if (!isWanted())
        {
            pictures?.Dispose();
            return;
        }
        if (pictures is null)
        {
            ShowOutcome(loaded: false);
            return;
        }
        _player ??= LoadedNode.Add(new GifPlayer(Image));
        (_player.Speed, Image.Mode) = (speed, ImageMode.Fit);
        // Opened and checked off the main thread, the pictures are shown without being decoded again.
        _player.Play(pictures);
        ShowOutcome(loaded: true);
    }

    /// <summary>Tries the last GIF again, at its normal speed.</summary>
    public void ResetLoadGif()
    {
        Show(FailedNode, false);
        LoadGif(_name, _url).Forget();
    }

    protected override void OnDisable()
    {
        if (!_isDestroy)
            return;
        _player?.Remove();
        _player = null;
    }

    private static async Task<GifPictures?> Fetch(string name, string url)
    {
        var savePath = FileCache.PathOf(url, DownloadFileType.Texture);
        if (await Downloads.ReadCached(savePath, Downloads.OpenGif) is { } cached)
            return cached.Pictures;
        BackendClient.DownloadToCache(new(name, url, savePath));
        var request = new HttpFromConfig { Name = name + "\n", Url = url };
        await AwaitableClient.GetTextureGif(request);
        return request.Gif;
    }
}
