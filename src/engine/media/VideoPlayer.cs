namespace Lumora.Engine;

/// <summary>
/// Plays an MP4 with its sound into <see cref="Texture"/>, and into an image if given one. It keeps to the unscaled
/// clock, so its events are the same without a window, and stands still while it is disabled.
/// </summary>
public sealed class VideoPlayer(Image? image = null) : Component
{
    private OpenVideo? _video;
    private string _url = "";
    private int _request;
    private double _position;
    private bool _wantsToPlay;

    /// <summary>The length is known and the first picture is there.</summary>
    public event Action? Prepared;

    /// <summary>The end was reached; also at each round of a loop.</summary>
    public event Action? Ended;

    /// <summary>The video cannot be read or decoded, and why.</summary>
    public event Action<string>? Failed;

    /// <summary>A file's path, or a file, http or https address. Setting it stops the old video and prepares this one; "" only stops.</summary>
    public string Url
    {
        get => _url;
        set
        {
            Close();
            _url = value;
            if (value != "")
                Prepare(value, _request).Forget();
        }
    }

    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public bool Muted { get; set; }
    public bool IsPrepared { get; private set; }
    public bool IsPlaying => IsPrepared && _wantsToPlay && IsRunning;
    public Texture? Texture => IsPrepared ? _video?.Texture : null;

    /// <summary>In seconds; 0 until prepared.</summary>
    public float Length => (float)(_video?.Length ?? 0);

    public float Position
    {
        get => (float)_position;
        set => _position = Math.Clamp(value, 0, _video?.Length ?? 0);
    }

    /// <summary>Plays now, or as soon as the video is prepared. After the end it starts over.</summary>
    public void Play()
    {
        _wantsToPlay = true;
        if (_position >= _video?.Length)
            _position = 0;
    }

    public void Pause() => _wantsToPlay = false;

    /// <summary>Pauses and goes back to the start.</summary>
    public void Stop() => (_wantsToPlay, _position) = (false, 0);

    /// <summary>
    /// Whether the decoder has the picture for the position last presented, or none is coming. The app never waits for
    /// it; a tool that runs frames faster than real time does, before it takes a picture.
    /// </summary>
    public bool HasCaughtUp => _video?.HasCaughtUp ?? true;

    /// <summary>Shows the newest picture that has been decoded, as every update does.</summary>
    public void Present() => _video?.Present(_position, IsPlaying, Muted ? 0 : Maths.Clamp01(Volume));

    protected override void OnEnable() => _video?.StartDecoding();

    protected override void OnUpdate()
    {
        if (!IsPrepared || _video is not { } video)
            return;
        if (video.Failure is { } failure)
        {
            Fail(failure);
            return;
        }
        _position += _wantsToPlay ? Time.UnscaledDeltaTime : 0;
        var hasEnded = _wantsToPlay && _position >= video.Length;
        if (hasEnded)
            (_position, _wantsToPlay) = (Loop ? _position % video.Length : video.Length, Loop);
        Present();
        if (hasEnded)
            Ended?.Invoke();
    }

    protected override void OnDisable() => Present();

    protected override void OnDestroy() => Close();

    private async Task Prepare(string url, int request)
    {
        bool IsWanted() => request == _request && IsAlive;
        try
        {
            var patience = Runtime.Current.Get<MediaHost>().VideoPatience;
            var (address, header) = await Runtime.Await(async () =>
                (Address(url), await Mp4Header.Read(Address(url), patience))
            );
            if (!IsWanted())
                return;
            _video = new(address, header);
            // A hidden player starts decoding when it is shown.
            if (IsRunning && _video.StartDecoding() is var decoding && decoding != Task.CompletedTask)
                await Runtime.Await(decoding);
        }
        catch (Exception exception)
        {
            if (IsWanted())
                Fail(exception.Message);
            return;
        }
        if (!IsWanted())
            return;
        IsPrepared = true;
        Present();
        image?.Sprite = new(_video.Texture);
        Prepared?.Invoke();
    }

    private static Uri Address(string url) =>
        !url.Contains("://")
            ? new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetFullPath(url).Replace("%", "%25") }.Uri
        : new Uri(url) is { Scheme: "file" or "http" or "https" } address ? address
        : throw new NotSupportedException("A video needs a file, http or https address.");

    private void Fail(string message)
    {
        Close();
        Failed?.Invoke(message);
    }

    private void Close()
    {
        _request++;
        _video?.Dispose();
        (_video, IsPrepared) = (null, false);
        Stop();
    }
}
