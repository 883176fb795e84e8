namespace Lumora.Games.Shooters.SkyShooter;

/// <summary>The template values of one enemy kind.</summary>
/// <param name="Width">The margin from the screen's side edges.</param>
/// <param name="Height">The margin above the top edge.</param>
/// <param name="Timer">Seconds between two shots.</param>
/// <param name="Speed">World units a second.</param>
/// <param name="Bloom">Hit points.</param>
/// <param name="Score">Points for destroying it.</param>
public sealed record EnemyStats(
    EnemyType Type,
    BulletType Bullet,
    float Width,
    float Height,
    float Timer,
    float Speed,
    int Bloom,
    int Score,
    bool IsFire
)
{
    public static readonly EnemyStats Small = new(
        EnemyType.Small,
        BulletType.EnemyBullet,
        0.6f,
        1,
        2,
        2.2f,
        1,
        1,
        false
    );
    public static readonly EnemyStats Medium = new(
        EnemyType.Medium,
        BulletType.EnemyBullet,
        0.8f,
        1,
        2.2f,
        1.6f,
        3,
        3,
        true
    );
    public static readonly EnemyStats Large = new(
        EnemyType.Large,
        BulletType.EnemyBullet,
        1,
        1.2f,
        1.8f,
        1.1f,
        6,
        6,
        true
    );
    public static readonly EnemyStats Boss = new(
        EnemyType.Boss,
        BulletType.BossBullet,
        1.6f,
        2,
        1.3f,
        1.5f,
        25,
        30,
        true
    );
    public static readonly EnemyStats BigBoss = new(
        EnemyType.BigBoss,
        BulletType.BossBullet,
        2,
        2.5f,
        1,
        1.2f,
        50,
        60,
        true
    );
}
