namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>What a shooter fires, which chooses its shot sound.</summary>
public enum BulletType
{
    Bullet,
    Rocket,
}
