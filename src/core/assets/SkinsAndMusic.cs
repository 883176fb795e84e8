namespace Lumora.Core;

/// <summary>The choices of skin and background music.</summary>
public sealed class SkinsAndMusic
{
    private readonly SkinsAndMusicLists _config = SkinsAndMusicLists.BuiltIn;

    public SkinsAndMusic() => SkinNames = [.. _config.UniversalSkins.Select(skin => skin.Name)];

    public IReadOnlyList<string> MusicTrackNames => _config.MusicTrackNames;

    /// <summary>A skin's place in this list is the number that games store.</summary>
    public IReadOnlyList<string> SkinNames { get; }

    /// <summary>The name of the bundle that holds a skin's pictures.</summary>
    public string SkinBundleName(int index) => _config.UniversalSkins[index].FileName;
}
