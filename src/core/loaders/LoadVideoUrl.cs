namespace Lumora.Core;

/// <summary>Shows a video from a URL: from the file cache, or streamed while the cache is filled.</summary>
public sealed class LoadVideoUrl : UrlLoader
{
    private readonly Image _screen;
    private string _name = "";
    private string? _url;
    private string? _cacheFile;

    /// <summary>The player joins the loader's node by itself.</summary>
    public LoadVideoUrl(Image screen)
    {
        _screen = screen;
        VideoPlayer = new(screen);
        VideoPlayer.Prepared += PrepareCompleted;
        VideoPlayer.Failed += ErrorReceived;
    }

    public VideoPlayer VideoPlayer { get; }

    /// <summary>Whether the video starts as soon as it is ready, rather than waiting on its first picture.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>The failure state.</summary>
    public Node? FailedNode { get; init; }

    /// <summary>The loading state.</summary>
    public Node? LoadingNode { get; init; }

    /// <summary>The play button, shown while paused.</summary>
    public Node? PlayButton { get; init; }

    /// <summary>The pause button, shown while playing.</summary>
    public Node? PauseButton { get; init; }

    public void LoadVideo(string name, string? url)
    {
        (_name, _url) = (name, url);
        if (!HasAddress("视频", name, url))
            return;
        Show(FailedNode, false);
        Show(PlayButton, false);
        Show(PauseButton, false);
        Show(LoadingNode, true);
        _screen.Enabled = false;

        _cacheFile = FileCache.IsCached(url, DownloadFileType.Video, out var savePath) ? savePath : null;
        if (_cacheFile is not null)
        {
            VideoPlayer.Url = _cacheFile;
        }
        else if (WebRequest.IsAllowed(url))
        {
            VideoPlayer.Url = url;
            BackendClient.DownloadToCache(new(name, url, savePath));
        }
        else
        {
            // The player would take a path too, and so open whichever file a server names.
            VideoPlayer.Url = "";
            ErrorReceived("视频地址无效");
        }
    }

    /// <summary>Tries the last video again.</summary>
    public void Reload() => LoadVideo(_name, _url);

    public void ButtonVideoPlay()
    {
        VideoPlayer.Play();
        ShowButtonFor(playing: true);
    }

    public void ButtonVideoPause()
    {
        VideoPlayer.Pause();
        ShowButtonFor(playing: false);
    }

    /// <summary>Stops the video and lets go of it.</summary>
    public void VideoRelease()
    {
        VideoPlayer.Url = "";
        (_screen.Sprite, _screen.Enabled) = (null, false);
    }

    protected override void OnAttached() => Node.Add(VideoPlayer);

    private void ShowButtonFor(bool playing)
    {
        Show(PlayButton, !playing);
        Show(PauseButton, playing);
    }

    private void PrepareCompleted()
    {
        Show(LoadingNode, false);
        _screen.Enabled = true;
        if (IsPlaying)
            ButtonVideoPlay();
        else
            ButtonVideoPause();
    }

    private void ErrorReceived(string message)
    {
        Show(LoadingNode, false);
        Show(FailedNode, true);
        if (_cacheFile is not null)
            SafeFile.TryDelete(_cacheFile);
        var notice = $"{Node.Name}视频加载失败！\n{message}";
        Log.Error(notice);
        StatusTip.Show(notice);
    }
}
