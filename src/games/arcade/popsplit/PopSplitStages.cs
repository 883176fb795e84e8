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
                stageName = "花园",
                sceneGravity = -5,
                sceneName = "Level1",
            },
            Backdrops.Meadow
        ),
        (
            new()
            {
                stageName = "海滩",
                sceneGravity = -6,
                sceneName = "Level2",
            },
            Backdrops.Beach
        ),
        (
            new()
            {
                stageName = "雪山",
                sceneGravity = -7,
                sceneName = "Level3",
                starsToUnlock = 6,
            },
            Backdrops.Snow
        ),
        (
            new()
            {
                stageName = "海底",
                sceneGravity = -4,
                sceneName = "Level4",
                starsToUnlock = 6,
            },
            Backdrops.Underwater
        ),
        (
            new()
            {
                stageName = "月亮",
                sceneGravity = -3,
                sceneName = "Level5",
                starsToUnlock = 12,
            },
            Backdrops.NightSky
        ),
        (
            new()
            {
                stageName = "沙漠",
                sceneGravity = -9,
                sceneName = "Level6",
                starsToUnlock = 18,
            },
            Backdrops.Desert
        ),
    ];

    /// <summary>A fresh list for a selector, whose best scores it fills in.</summary>
    public static PopSplitStage[] Fresh() => [.. All.Select(entry => entry.Stage with { })];
}
