namespace Lumora.Games.Shooters.SkyShooter;

/// <summary>Up to <see cref="Large"/> the kinds fly down; the bosses sweep from side to side.</summary>
public enum EnemyType
{
    None = 0,
    Small = 1,
    Medium = 2,
    Large = 3,
    Boss = 4,
    BigBoss = 5,
}
