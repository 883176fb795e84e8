namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The 250 level templates, from the game's package.</summary>
public static class SlingLevels
{
    public const string File = "levels.json";
    public const int Count = 250;

    public static SlingLevel[] Read() => Package.ReadJson(File, SlingshotJson.Default.SlingLevelArray);
}
