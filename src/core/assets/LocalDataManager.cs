namespace Lumora.Core;

/// <summary>The choices of skin and background music.</summary>
public sealed class LocalDataManager : AppSingleton<LocalDataManager>
{
    private readonly LocalDataConfig _config = LocalDataConfig.BuiltIn;

    public LocalDataManager() => SkinListNames = [.. _config.UniversalSkins.Select(skin => skin.Name)];

    public IReadOnlyList<string> MusicTrackNames => _config.MusicTrackNames;

    /// <summary>A skin's place in this list is the number that games store.</summary>
    public IReadOnlyList<string> SkinListNames { get; }

    /// <summary>The name of the bundle that holds a skin's pictures.</summary>
    public string SkinConfigFileName(int index) => _config.UniversalSkins[index].FileName;
}
