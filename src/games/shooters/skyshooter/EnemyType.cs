namespace Lumora.Games.Shooters.SkyShooter;

/// <summary>Up to <see cref="Enemy_3"/> the kinds fly down; the bosses sweep from side to side.</summary>
public enum EnemyType
{
    None = 0,
    Enemy_1 = 1,
    Enemy_2 = 2,
    Enemy_3 = 3,
    Boss_1 = 4,
    Boss_2 = 5,
}
