namespace Lumora.Games.Runners.Skate;

internal enum SkaterState
{
    Preparing = 0,
    Living = 1,
    Died = 2,
    CompletedLevel = 3,
}

internal enum EnvironmentType
{
    Forest = 0,
    Desert = 1,
    Cemetery = 2,
    Snowy = 3,
    City = 4,
}

internal enum ItemType
{
    Coin = 0,
    Magnet = 1,
    Shield = 2,
}

/// <summary>The views of the skateboard scenes.</summary>
internal enum ViewType
{
    Home = 0,
    Loading = 3,
    InGame = 4,
    EndGame = 6,
    Character = 7,
}

/// <summary>The skater's speeds and lives for one level.</summary>
internal sealed class SkaterParamsConfiguration
{
    public float MovementSpeed { get; set; }
    public float SteeringSpeed { get; set; }
    public int PlayerLifeAmount { get; set; }
}

/// <summary>The chances and amounts of what one road segment carries.</summary>
internal sealed class RoadParametersConfiguration
{
    public float CoinItemFrequency { get; set; }
    public int CoinAmount { get; set; }
    public float MagnetItemFrequency { get; set; }
    public float ShieldItemFrequency { get; set; }
    public float VehicleFrequency { get; set; }
    public int VehicleMovementSpeed { get; set; }
    public float ObstacleFrequency { get; set; }
}

/// <summary>One band of levels, from its first level up to (not including) its last, and how they are rolled.</summary>
internal sealed record LevelConfiguration
{
    public int MinLevel { get; init; } = 1;
    public int MaxLevel { get; init; } = 1;
    public int MinPlayerMovementSpeed { get; init; } = 20;
    public int MaxPlayerMovementSpeed { get; init; } = 35;
    public float MinPlayerSteeringSpeed { get; init; } = 0.1f;
    public float MaxPlayerSteeringSpeed { get; init; } = 1.1f;
    public int PlayerLifeAmount { get; init; } = 3;
    public float CoinItemFrequency { get; init; } = 0.25f;
    public int MinCoinItemAmount { get; init; } = 1;
    public int MaxCoinItemAmount { get; init; } = 5;
    public float MagnetItemFrequency { get; init; } = 0.1f;
    public int MagnetModeActiveTime { get; init; } = 15;
    public float ShieldItemFrequency { get; init; } = 0.1f;
    public int ShieldModeActiveTime { get; init; } = 10;
    public EnvironmentType EnvironmentType { get; init; } = EnvironmentType.Forest;
    public int MinRoadAmount { get; init; } = 20;
    public int MaxRoadAmount { get; init; } = 30;
    public float VehicleFrequency { get; init; } = 0.1f;
    public int MinVehicleMovingSpeed { get; init; } = 10;
    public int MaxVehicleMovingSpeed { get; init; } = 30;
    public float ObstacleFrequency { get; init; } = 0.1f;

    public bool Covers(int level) => MinLevel <= level && level < MaxLevel;
}

/// <summary>The ground templates of one environment, for the left and the right side of the road.</summary>
internal sealed record GroundTemplateSet(
    EnvironmentType EnvironmentType,
    IReadOnlyList<GroundTemplate> LeftGroundTemplates,
    IReadOnlyList<GroundTemplate> RightGroundTemplates
);

/// <summary>A ground strip by its name, by which the pool reuses it.</summary>
internal sealed record GroundTemplate(string GroundName, Mesh Mesh);
