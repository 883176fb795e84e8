/*
 * Reads the packaged levels anew at each call; Count is set by hand and should divide into whole
 * chapters.
 */
namespace Lumora.Games.Puzzles.WaterBath;

public static class BathLevels
{
    public const string File = "levels.json";
    public const int Count = 70;
    public const int PerChapter = 10;
    public const int Chapters = Count / PerChapter;

    public static BathLevel[] Read() => Package.ReadJson(File, WaterBathJson.Default.BathLevelArray);
}
