namespace Lumora.Games.Puzzles.BallToss;

/// <summary>The game's levels, from its package.</summary>
public static class TossLevels
{
    public const string File = "levels.json";

    public static TossLevel[] Read() => Package.ReadJson(File, BallTossJson.Default.TossLevelArray);
}
