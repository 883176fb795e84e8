namespace Lumora.Games.Shooters.SkyShooter;

/// <summary>A bullet's side, which travels in its object's name.</summary>
public enum BulletType
{
    None = 0,
    EnemyBullet = 1,
    BossBullet = 2,
    PlayerBullet = 3,
}
