namespace Lumora.Games.Match.ChainShooter;

/// <summary>The thirty tracks of the package, ten to a world, each with a stored way to win it.</summary>
public static class ChainShooterLevels
{
    public const string File = "levels.json";

    /// <summary>A ball's width in world units, and so the step between the points of a track.</summary>
    public const float Diameter = 0.36f;

    public const int PerWorld = 10;
    public const int Count = 30;

    public static ChainShooterLevel[] Read() => Package.ReadJson(File, ChainShooterJson.Default.ChainShooterLevelArray);
}

/// <summary>A track as stored: its points and the shooter's place as x, y pairs, and the seed and shots that win it.</summary>
public sealed record ChainShooterLevel
{
    public float[] Points { get; init; } = [];
    public float[] Shooter { get; init; } = [];
    public long Seed { get; init; }

    /// <summary>For each turn of the shooter, the place in the chain of the ball it goes beside, or −1 for none.</summary>
    public int[] Shots { get; init; } = [];

    public ChainShooterMapConfig Map() =>
        new([.. Points.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))], new(Shooter[0], Shooter[1]));

    public static ChainShooterLevel Of(ChainShooterMapConfig map, long seed, int[] shots) =>
        new()
        {
            Points = [.. map.PathPointList.SelectMany(point => new[] { Round(point.X), Round(point.Y) })],
            Shooter = [map.Shooter.X, map.Shooter.Y],
            Seed = seed,
            Shots = shots,
        };

    private static float Round(float value) => MathF.Round(value, 4);
}
