/*
 * Describes the copies of one game as data, so that the same scene code can serve them all.
 * RotateHole makes two scenes and two stored keys from each entry of All, and HoleRunState uses
 * the variant itself as the dictionary key for its running state. The properties with a default
 * value hold what a copy may leave out, and Find is the one that overrides them.
 */
namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>One copy of the game, with its own scenes, keys, levels and setting.</summary>
/// <param name="StarsKey">A format that takes the level's number.</param>
public sealed record HoleVariant(string MenuScene, string GameScene, string UnlockKey, string StarsKey)
{
    public static readonly HoleVariant Crossing = new(
        "CrossingHole",
        "CrossingHoleGame",
        "CrossingHolelevelUnlock",
        "CrossingHole{0}Stars"
    )
    {
        Title = "蜂巢迷宫",
        HowTo = "按住蜂巢转圈圈，\n把小蜜蜂滚进洞里",
        LevelsFile = "honeycombs.json",
        Theme = MazeTheme.Hive,
    };

    public static readonly HoleVariant Rotate = new(
        "RotateHole",
        "RotateHoleGame",
        "RotateHolelevelUnlock",
        "RotateHole{0}Stars"
    )
    {
        Title = "星环迷宫",
        HowTo = "按住星环转圈圈，\n把小月亮滚进洞里",
        LevelsFile = "rings.json",
        Theme = MazeTheme.Orbit,
    };

    /// <summary>
    /// The clock of this copy starts at 31 seconds, where the others take the default of 30.
    /// </summary>
    public static readonly HoleVariant Find = new(
        "FindHoleMenu",
        "FindHoleGame",
        "FindHolelevelUnlock",
        "FindHolelevel{0}Stars"
    )
    {
        Title = "转转找洞口",
        HowTo = "按住转盘转圈圈，\n把小皮球滚进洞里",
        LevelsFile = "grids.json",
        Theme = MazeTheme.Seaside,
        FirstSeconds = HoleRunState.FullSeconds,
        HasSoundToggle = false,
        HasTimerBar = false,
        RoundsTimeDown = true,
        StarFramesFade = true,
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the three fields;
    /// above them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<HoleVariant> All { get; } = [Crossing, Rotate, Find];

    public required string Title { get; init; }
    public required string HowTo { get; init; }
    public required string LevelsFile { get; init; }
    public required MazeTheme Theme { get; init; }

    /// <summary>The time of a level that is opened before any button has set the clock.</summary>
    public float FirstSeconds { get; init; } = 30;
    public bool HasSoundToggle { get; init; } = true;
    public bool HasTimerBar { get; init; } = true;
    public bool RoundsTimeDown { get; init; }
    public bool StarFramesFade { get; init; }

    /// <summary>
    /// Reads and parses the file on each call and keeps no copy here.
    /// </summary>
    public Maze[] ReadLevels() => Package.ReadJson(LevelsFile, RotateHoleJson.Default.MazeArray);
}
