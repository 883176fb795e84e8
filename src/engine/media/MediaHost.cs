namespace Lumora.Engine;

/// <summary>What the system lends an app for video and web pages: <c>runtime.Get&lt;MediaHost&gt;()</c>.</summary>
public sealed class MediaHost : IDisposable
{
    /// <summary>Without a screen, a GIF keeps its time but only its first picture is decoded.</summary>
    public bool HasScreen { get; set; }

    /// <summary>Without one, videos keep their time and raise their events but show and sound nothing.</summary>
    public IVideoDecoder? Video { get; set; }

    /// <summary>How long a server may take to begin a video.</summary>
    public TimeSpan VideoPatience { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>Without one, every web page fails to load.</summary>
    public IWebBrowser? Browser { get; set; }

    /// <summary>A decoder may keep decoding ready for the next video; the app's end lets go of it.</summary>
    public void Dispose() => (Video as IDisposable)?.Dispose();
}
