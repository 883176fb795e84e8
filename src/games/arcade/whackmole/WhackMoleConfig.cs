namespace Lumora.Games.Arcade.WhackMole;

/// <summary>One difficulty: seconds of play, points a hit, the longest wait before a hole opens, and how long it stays open.</summary>
public sealed record WhackMoleConfig(int RoundSeconds, int AddScore, float RandTimeRange, float ClickWaitTime)
{
    public static readonly IReadOnlyList<WhackMoleConfig> All =
    [
        new(60, 10, 4, 1.8f),
        new(60, 10, 3, 1.3f),
        new(60, 10, 2.2f, 0.9f),
    ];
}
