namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>How a sound key is played: which clips, what it blocks or stops, delay, loop and volume.</summary>
public sealed record WaterBathSoundTemplate(
    string Key,
    string Name,
    bool IsLoop,
    string MutexSoundID = "",
    string MutexAndStopSoundID = "",
    float Delay = 0,
    float Volume = 1
)
{
    private static readonly WaterBathSoundTemplate[] Table =
    [
        new("Common:button", "button", false),
        new("BGM:bg", "bg", true),
        new("SFX:portal", "portal", false),
        new("SFX:star", "star", false),
        new("SFX:intowater", "intowater", false),
        new("SFX:draw", "draw", true),
        new("SFX:win", "win", false),
        new("SFX:ga", "ga", false),
    ];

    /// <summary>The table by key.</summary>
    public static IReadOnlyDictionary<string, WaterBathSoundTemplate> ByKey { get; } =
        Table.ToDictionary(template => template.Key);
}
