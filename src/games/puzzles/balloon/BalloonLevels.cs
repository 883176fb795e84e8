/*
 * Reads every balloon level from the package's JSON file on each call.
 */
namespace Lumora.Games.Puzzles.Balloon;

public static class BalloonLevels
{
    public const string File = "levels.json";

    public static BalloonLevel[] Read() => Package.ReadJson(File, BalloonJson.Default.BalloonLevelArray);
}
