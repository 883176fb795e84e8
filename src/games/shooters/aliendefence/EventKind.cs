namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>What a raised event is about: the hand, the turret's vision, or the effect to show.</summary>
public enum EventKind
{
    HAND_DOWN,
    HAND_UP,
    HELPER_DETECT_ENEMY,
    ENEMY_DISAPPEAR_AWAY_HELPER_VISION,
    EXPLODE,
    ENEMY_BULLET_COLLIDE,
    HUMAN_BULLET_COLLIDE,

    /// <summary>Declared for completeness; nothing raises it.</summary>
    LOSE,
}
