namespace Lumora.Engine;

/// <summary>The pictures of one open video.</summary>
public interface IVideoPictures : IDisposable
{
    /// <summary>Why decoding broke off, if it did.</summary>
    string? Failure { get; }

    /// <summary>Asks for the picture at a time; true when a newer picture than the last one shown is ready. It never waits.</summary>
    bool Show(double seconds);

    /// <summary>
    /// Whether the latest picture ready is the one last asked for, or none is coming: the video ended before it, or
    /// decoding broke off.
    /// </summary>
    bool HasCaughtUp { get; }

    /// <summary>Writes the latest picture that is ready, laid out like <see cref="Texture.Pixels"/>, into clear memory.</summary>
    void CopyLatest(Span<byte> pixels);
}
