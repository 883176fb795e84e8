namespace Lumora.Engine;

/// <summary>A video whose header has been read, with the decoding that shows and sounds it.</summary>
internal sealed class OpenVideo : IDisposable
{
    private const float LongestSide = 1280;
    private const int SoundRate = 32000;

    // The sound is held in memory, at 4 MB a minute.
    private const double LongestSound = 3600;

    private readonly IVideoDecoder? _decoder = Runtime.Current.Get<MediaHost>().Video;
    private readonly Uri _address;
    private readonly bool _hasSound;
    private Task<IVideoPictures>? _pictures;
    private Playback? _sound;
    private volatile bool _isClosed;

    public OpenVideo(Uri address, Mp4Header header)
    {
        (_address, _hasSound, Length) = (address, header.HasSound, header.Length);
        var scale = Math.Min(1, LongestSide / Math.Max(header.Width, header.Height));
        // Streamed, so that the window copies each picture from the decoder's memory as it uploads it, and the texture
        // holds no array of the picture's size of its own.
        var (width, height) = (Math.Max(1, (int)(header.Width * scale)), Math.Max(1, (int)(header.Height * scale)));
        Texture = Texture.Streamed(width, height, CopyPicture);
        Texture.Name = "video";
    }

    public double Length { get; }
    public Texture Texture { get; }

    public string? Failure =>
        _pictures is { IsCompletedSuccessfully: true }
            ? _pictures.Result.Failure
            : _pictures?.Exception?.InnerException?.Message;

    /// <summary>Ends when the first picture is ready.</summary>
    public Task StartDecoding()
    {
        if (_decoder is not { } decoder)
            return Task.CompletedTask;
        if (_hasSound)
            _sound ??= AudioSystem.Current.Start(new(SoundClip(decoder)) { IsDriven = true, Paused = true });
        return _pictures ??= Task.Run(() => decoder.OpenPictures(_address, Texture.Width, Texture.Height));
    }

    /// <summary>True too when there is no decoder, or the first picture failed: then no picture is coming.</summary>
    public bool HasCaughtUp =>
        _pictures switch
        {
            null => true,
            { IsCompletedSuccessfully: true } pictures => pictures.Result.HasCaughtUp,
            var opening => opening.IsCompleted,
        };

    public void Present(double seconds, bool isPlaying, float volume)
    {
        if (_pictures is { IsCompletedSuccessfully: true } && _pictures.Result.Show(seconds))
            Texture.MarkChanged();
        if (_sound is null)
            return;
        (_sound.Paused, _sound.Volume) = (!isPlaying, volume);
        _sound.Seek(seconds);
    }

    public void Dispose()
    {
        _isClosed = true;
        _sound?.Stop();
        _pictures?.ContinueWith(
            static opened => opened.Result.Dispose(),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default
        );
    }

    private void CopyPicture(Span<byte> pixels)
    {
        if (_pictures is { IsCompletedSuccessfully: true })
            _pictures.Result.CopyLatest(pixels);
    }

    private AudioClip SoundClip(IVideoDecoder decoder) =>
        new(
            (int)(Math.Min(Length, LongestSound) * SoundRate),
            SoundRate,
            buffer =>
            {
                foreach (
                    var block in decoder
                        .ReadSound(_address, SoundRate)
                        .TakeWhile(_ => !_isClosed && buffer.Ready < buffer.Count)
                )
                    buffer.Append(block.Span, channels: 1);
            }
        )
        {
            Name = "video",
        };
}
