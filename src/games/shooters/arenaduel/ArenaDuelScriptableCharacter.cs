/*
 * Holds the data of one character as an init-only record, so a variant is made with a "with"
 * expression rather than by changing a shared instance. Name, avatar and BulletPrefab must be
 * given; the other stats fall back to the defaults here, and AdditionalStuff may stay null.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>One playable character: its name, portrait, bullet and the stats that a fighter copies from it.</summary>
public sealed record ArenaDuelScriptableCharacter
{
    public required string Name { get; init; }
    public float MaxSpeedX { get; init; } = 7;
    public float MaxSpeedY { get; init; } = 6;
    public float HealthRegenRate { get; init; }
    public float BulletDamageAmplifier { get; init; } = 1;
    public float CooldownReductor { get; init; } = 1;
    public float shieldPositionX { get; init; }
    public float shieldPositionY { get; init; }
    public float offsetX { get; init; }
    public float offsetY { get; init; }
    public float sizeX { get; init; } = 1.1f;
    public float sizeY { get; init; } = 1.1f;
    public float firePointX { get; init; } = 0.95f;
    public float firePointY { get; init; }
    public required Sprite avatar { get; init; }
    /// <summary>
    /// A builder rather than a node, so nothing is built until it is called. Record equality
    /// compares the delegate itself, not the node it would return.
    /// </summary>
    public required Func<Node> BulletPrefab { get; init; }
    public float MaxHealth { get; init; } = 100;
    public float speed { get; init; } = 220;
    public float bulletSpeed { get; init; } = 11;
    public float BulletDamage { get; init; } = 10;
    public float FireRate { get; init; } = 0.6f;
    public float healthBarPositionY { get; init; } = 1;
    public Func<Node>? AdditionalStuff { get; init; }
}
