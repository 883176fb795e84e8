namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>The packs that the bundle screen lists together, on cards of one colour.</summary>
public sealed record BundleInfo(string BundleName, Color CardColor, IReadOnlyList<PackInfo> PackInfos);
