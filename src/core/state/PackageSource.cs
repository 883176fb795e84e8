namespace Lumora.Core;

/// <summary>Where asset packages come from.</summary>
public enum PackageSource
{
    /// <summary>The app's own files, with no version announced.</summary>
    BuiltInUnversioned,

    /// <summary>The packages built into the app.</summary>
    BuiltIn,

    /// <summary>The content server, with a cache on disk.</summary>
    ServerCached,

    /// <summary>The content server, with nothing kept between runs.</summary>
    ServerUncached,
}
