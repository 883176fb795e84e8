namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>The packs that share a page of the bundle screen.</summary>
/// <param name="Color">Lies behind the emblems on its pack cards.</param>
public sealed record BlockEscapeBundleInfo(
    string BundleName,
    Color Color,
    IReadOnlyList<BlockEscapePackInfo> PackInfos
);
