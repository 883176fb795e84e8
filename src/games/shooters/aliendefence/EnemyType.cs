namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The seven kinds of alien, in the order of the controller's templates.</summary>
public enum EnemyType
{
    NORMAL_ON_GROUND,
    BIG_ON_GROUND,
    MELEE_ON_GROUND,
    BOOM,
    NORMAL_ON_AIR,
    BIG_ON_AIR,
    SHIP,
}
