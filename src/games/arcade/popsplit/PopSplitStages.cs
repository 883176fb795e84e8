namespace Lumora.Games.Arcade.PopSplit;

/// <summary>
/// The stages in paging order, each with the backdrop of its play. All stages share one best score, so the stars
/// needed step by the number of stages: one star each opens the third and fourth, two the fifth, three the last.
/// </summary>
internal static class PopSplitStages
{
    public static readonly IReadOnlyList<(PopSplitStage Stage, Func<int, int, Sprite> Backdrop)> All =
    [
        (
            new()
            {
                StageName = "花园",
                SceneGravity = -5,
                SceneName = "Level1",
            },
            Backdrops.Meadow
        ),
        (
            new()
            {
                StageName = "海滩",
                SceneGravity = -6,
                SceneName = "Level2",
            },
            Backdrops.Beach
        ),
        (
            new()
            {
                StageName = "雪山",
                SceneGravity = -7,
                SceneName = "Level3",
                StarsToUnlock = 6,
            },
            Backdrops.Snow
        ),
        (
            new()
            {
                StageName = "海底",
                SceneGravity = -4,
                SceneName = "Level4",
                StarsToUnlock = 6,
            },
            Backdrops.Underwater
        ),
        (
            new()
            {
                StageName = "月亮",
                SceneGravity = -3,
                SceneName = "Level5",
                StarsToUnlock = 12,
            },
            Backdrops.NightSky
        ),
        (
            new()
            {
                StageName = "沙漠",
                SceneGravity = -9,
                SceneName = "Level6",
                StarsToUnlock = 18,
            },
            Backdrops.Desert
        ),
    ];

    /// <summary>A fresh list for a selector, whose best scores it fills in.</summary>
    public static PopSplitStage[] Fresh() => [.. All.Select(entry => entry.Stage with { })];
}
