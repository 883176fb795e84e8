namespace Lumora.Core;

/// <summary>The skins and music tracks that the app offers.</summary>
public sealed record LocalDataConfig(IReadOnlyList<UniversalSkin> UniversalSkins, IReadOnlyList<string> MusicTrackNames)
{
    public static LocalDataConfig BuiltIn { get; } = new(UniversalSkin.All, MusicTracks.Names);
}
