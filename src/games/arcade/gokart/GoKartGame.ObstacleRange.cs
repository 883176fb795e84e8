namespace Lumora.Games.Arcade.GoKart;

public sealed partial class GoKartGame
{
    /// <summary>One difficulty: the seconds between two items, the normal speed, and the seconds of the race.</summary>
    /// <param name="Difficulty">A label.</param>
    /// <param name="Speed">The play speed of the scenery and the lanes, and the kart's travel factor.</param>
    public sealed record ObstacleRange(string Difficulty, float Min, float Max, float Speed, int Time);

    /// <summary>Easy, normal and hard; a clean race takes about two thirds of the time.</summary>
    public static readonly IReadOnlyList<ObstacleRange> Range =
    [
        new("简单", 1.5f, 2.3f, 1, 100),
        new("普通", 1.1f, 1.8f, 1.2f, 85),
        new("困难", 0.8f, 1.4f, 1.4f, 75),
    ];
}
