namespace Lumora.Engine;

/// <summary>The pictures of one open video.</summary>
public interface IVideoPictures : IDisposable
{
    /// <summary>Why decoding broke off, if it did.</summary>
    string? Failure { get; }

    /// <summary>Asks for the picture at a time, and puts the latest that is ready into the texture. It never waits.</summary>
    void Show(double seconds, Texture texture);
}
