namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>What a raised event is about: the hand, the turret's vision, or the effect to show.</summary>
public enum EventKind
{
    HandDown,
    HandUp,
    HelperDetectEnemy,
    EnemyDisappearAwayHelperVision,
    Explode,
    EnemyBulletCollide,
    HumanBulletCollide,

    /// <summary>Declared for completeness; nothing raises it.</summary>
    Lose,
}
