namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>One wave of a level: a pause, then a number of aliens of one kind, one after another.</summary>
public sealed record Phase
{
    public EnemyType Type { get; init; } = EnemyType.NormalOnGround;

    /// <summary>Seconds before the phase's first alien.</summary>
    public float TimeDelay { get; init; } = 1;

    public int EnemyAmount { get; init; } = 1;

    /// <summary>Seconds between two aliens of the phase.</summary>
    public float SpawnRate { get; init; } = 1;
}
