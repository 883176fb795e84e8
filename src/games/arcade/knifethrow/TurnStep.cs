namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>One step of a log's turning: so many signed degrees (anticlockwise positive) in so many seconds.</summary>
public sealed record RotationVariation(float time, float z, Curve curve);

/// <summary>One layout of a log: where its apples and the knives already in it stand, in degrees.</summary>
public sealed record LevelVariation(IReadOnlyList<float> AppleAngles, IReadOnlyList<float> KnifeAngles)
{
    public float applePosibility { get; init; } = 0.5f;
}

/// <summary>A named boss and its log.</summary>
public sealed record Bosses(string Bossname, LogTemplate BossPrefab);

/// <summary>A log template: its picture, size, quota, turning programme and layouts.</summary>
public sealed record LogTemplate(
    string Name,
    int totalKnife,
    IReadOnlyList<RotationVariation> RandomRotation,
    IReadOnlyList<LevelVariation> RandomLevels
)
{
    /// <summary>A boss log keeps its own picture; a stage log shows wood or blue wood by the stage.</summary>
    public Sprite? BossSprite { get; init; }

    public bool isBoss => BossSprite is not null;
}
