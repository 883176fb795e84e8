namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>One playable character: its name, portrait, bullet and the stats that a fighter copies from it.</summary>
public sealed record ArenaDuelScriptableCharacter
{
    public required string Name { get; init; }
    public float maxSpeedX { get; init; } = 7;
    public float maxSpeedY { get; init; } = 6;
    public float healthRegenRate { get; init; }
    public float bulletDamageAmplifier { get; init; } = 1;
    public float cooldownReductor { get; init; } = 1;
    public float shieldPositionX { get; init; }
    public float shieldPositionY { get; init; }
    public float offsetX { get; init; }
    public float offsetY { get; init; }
    public float sizeX { get; init; } = 1.1f;
    public float sizeY { get; init; } = 1.1f;
    public float firePointX { get; init; } = 0.95f;
    public float firePointY { get; init; }
    public required Sprite avatar { get; init; }
    public required Func<Node> bulletPrefab { get; init; }
    public float maxHealth { get; init; } = 100;
    public float speed { get; init; } = 220;
    public float bulletSpeed { get; init; } = 11;
    public float bulletDamage { get; init; } = 10;
    public float fireRate { get; init; } = 0.6f;
    public float healthBarPositionY { get; init; } = 1;
    public Func<Node>? additionalStuff { get; init; }
}
