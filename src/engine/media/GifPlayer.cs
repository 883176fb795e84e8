namespace Lumora.Engine;

/// <summary>Loops a GIF in an image, on the unscaled clock. A still picture is simply shown.</summary>
public sealed class GifPlayer(Image? image = null) : Component
{
    private GifPictures? _pictures;
    private double _position;

    public float Speed { get; set; } = 1;
    public Texture? Texture => _pictures?.Texture;

    /// <summary>Seconds of one round at speed 1.</summary>
    public float Length => (float)(_pictures?.Length ?? 0);
    public int FrameIndex { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>False, and nothing changes, when the bytes are no picture.</summary>
    public bool Play(byte[] file)
    {
        if (GifPictures.Open(file) is not { } pictures)
            return false;
        Play(pictures);
        return true;
    }

    /// <summary>Plays pictures opened earlier, as a loader does off the main thread. The player now owns them.</summary>
    public void Play(GifPictures pictures)
    {
        if (_pictures != pictures)
            _pictures?.Dispose();
        (_pictures, _position, FrameIndex, IsPlaying) = (pictures, 0, 0, true);
        image?.Sprite = new(pictures.Texture);
    }

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = _pictures is not null;

    protected override void OnUpdate()
    {
        if (!IsPlaying || _pictures is not { Length: > 0 })
            return;
        _position = (_position + Time.UnscaledDeltaTime * Math.Max(0, Speed)) % _pictures.Length;
        FrameIndex = _pictures.IndexAt(_position);
        if (Runtime.Current.Get<MediaHost>().HasScreen)
            _pictures.Show(FrameIndex);
    }

    protected override void OnDestroy()
    {
        _pictures?.Dispose();
        (_pictures, IsPlaying) = (null, false);
    }
}
