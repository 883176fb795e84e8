namespace Lumora.Games.Puzzles.Archery;

/// <summary>The forty level templates, from the game's package.</summary>
public static class BowLevels
{
    public const string File = "levels.json";
    public const int Count = 40;

    public static BowLevel[] Read() => Package.ReadJson(File, ArcheryJson.Default.BowLevelArray);
}
