using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The prices and steps of the two upgrades.</summary>
public sealed record UpgradeSettings
{
    public int IncreaseTankCapacityPrice { get; init; } = 30;
    public int IncreaseTankCapacityValue { get; init; } = 1;
    public int DecreaseTankLosePrice { get; init; } = 45;
    public float DecreaseTankLoseMultiplier { get; init; } = 0.95f;
}
