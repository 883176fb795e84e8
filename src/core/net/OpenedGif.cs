namespace Lumora.Core;

/// <summary>A GIF's bytes, and the pictures opened from them off the main thread for a player to take over.</summary>
internal sealed record OpenedGif(byte[] File, GifPictures Pictures) : IDisposable
{
    public void Dispose() => Pictures.Dispose();
}
