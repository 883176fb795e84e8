namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>One step of a log's turning: so many signed degrees (anticlockwise positive) in so many seconds.</summary>
public sealed record RotationVariation(float Seconds, float Degrees, Curve Curve);

/// <summary>One layout of a log: where its apples and the knives already in it stand, in degrees.</summary>
public sealed record LevelVariation(IReadOnlyList<float> AppleAngles, IReadOnlyList<float> KnifeAngles)
{
    public float AppleChance { get; init; } = 0.5f;
}

/// <summary>A named boss and its log.</summary>
public sealed record Bosses(string BossName, LogTemplate BossPrefab);

/// <summary>A log template: its picture, size, quota, turning programme and layouts.</summary>
public sealed record LogTemplate(
    string Name,
    int TotalKnives,
    IReadOnlyList<RotationVariation> RandomRotation,
    IReadOnlyList<LevelVariation> RandomLevels
)
{
    /// <summary>A boss log keeps its own picture; a stage log shows wood or blue wood by the stage.</summary>
    public Sprite? BossSprite { get; init; }

    public bool IsBoss => BossSprite is not null;
}
