namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>How an enemy moves once it has faded in.</summary>
public enum EnemyType
{
    None = 0,

    /// <summary>The chaser, always heading for the character.</summary>
    Follow = 1,

    /// <summary>Flies straight at where the character stood when it finished fading in.</summary>
    Launch = 2,

    /// <summary>A member of a radial burst, flying along its own angle.</summary>
    LaunchByAngle = 3,
}
