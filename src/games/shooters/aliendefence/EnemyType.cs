namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The seven kinds of alien, in the order of the controller's templates.</summary>
public enum EnemyType
{
    NormalOnGround,
    BigOnGround,
    MeleeOnGround,
    Boom,
    NormalOnAir,
    BigOnAir,
    Ship,
}
