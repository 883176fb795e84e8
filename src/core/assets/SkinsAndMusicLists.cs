namespace Lumora.Core;

/// <summary>The skins and music tracks that the app offers.</summary>
public sealed record SkinsAndMusicLists(
    IReadOnlyList<UniversalSkin> UniversalSkins,
    IReadOnlyList<string> MusicTrackNames
)
{
    public static SkinsAndMusicLists BuiltIn { get; } = new(UniversalSkin.All, MusicTracks.Names);
}
