namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The level table: a row for each block of five levels, the obstacles growing in kind and number.</summary>
internal static class TowerHopLevels
{
    /// <summary>Rings in a level.</summary>
    public const int Tier = 24;

    public static readonly LevelRule[] Table =
    [
        new(5, new(1, 1), 2, false, false, false, false),
        new(10, new(1, 1), 2, false, false, false, true),
        new(15, new(1, 2), 2, true, false, false, true),
        new(20, new(1, 2), 3, true, true, false, true),
        new(25, new(1, 2), 3, true, true, true, true),
        new(30, new(2, 2), 3, true, true, true, true),
        new(40, new(2, 3), 2, true, true, true, true),
        new(50, new(2, 3), 2, true, true, true, true),
        new(60, new(2, 2), 3, true, true, true, true),
    ];
}
