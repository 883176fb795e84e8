namespace Lumora.Core;

/// <summary>Where asset packages come from.</summary>
public enum UpdateMode
{
    /// <summary>The app's own files, with no version check.</summary>
    EditorSimulateMode,

    /// <summary>The packages built into the app.</summary>
    OfflinePlayMode,

    /// <summary>The content server, with a cache on disk.</summary>
    HostPlayMode,

    /// <summary>The content server, with nothing kept between runs.</summary>
    WebPlayMode,
}
