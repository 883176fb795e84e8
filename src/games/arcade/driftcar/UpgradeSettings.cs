using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The prices and steps of the two upgrades.</summary>
public sealed record UpgradeSettings
{
    public int increaseTankCapacityPrice { get; init; } = 30;
    public int increaseTankCapacityValue { get; init; } = 1;
    public int decreaseTankLosePrice { get; init; } = 45;
    public float decreaseTankLoseMultiplier { get; init; } = 0.95f;
}
