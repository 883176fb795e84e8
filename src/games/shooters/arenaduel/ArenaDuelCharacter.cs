/*
 * Describes a character as immutable numbers and node factories, with defaults for what a table
 * entry leaves out. ArenaDuelCharacters builds the instances, ArenaDuelEnemy hands one to
 * CopyStats when it starts, and the stats window prints four of the values.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>One playable character: its name, portrait, bullet and the stats that a fighter copies from it.</summary>
public sealed record ArenaDuelCharacter
{
    public required string Name { get; init; }
    public float MaxSpeedX { get; init; } = 7;
    public float MaxSpeedY { get; init; } = 6;
    public float HealthRegenRate { get; init; }
    public float BulletDamageAmplifier { get; init; } = 1;
    /// <summary>
    /// A factor on the wait between shots: the enemy decides again once its cooldown reaches
    /// FireRate * CooldownReducer, so a FireRate of 0.6 waits 0.6 s at 1 and 0.3 s at 0.5.
    /// </summary>
    public float CooldownReducer { get; init; } = 1;
    public float ShieldPositionX { get; init; }
    public float ShieldPositionY { get; init; }
    public float OffsetX { get; init; }
    public float OffsetY { get; init; }
    public float SizeX { get; init; } = 1.1f;
    public float SizeY { get; init; } = 1.1f;
    public float FirePointX { get; init; } = 0.95f;
    public float FirePointY { get; init; }
    public required Sprite Avatar { get; init; }
    public required Func<Node> BulletPrefab { get; init; }
    public float MaxHealth { get; init; } = 100;
    public float Speed { get; init; } = 220;
    public float BulletSpeed { get; init; } = 11;
    public float BulletDamage { get; init; } = 10;
    public float FireRate { get; init; } = 0.6f;
    public float HealthBarPositionY { get; init; } = 1;
    public Func<Node>? AdditionalStuff { get; init; }
}
