namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>Which panels show and whether the ball may fly.</summary>
public enum BricksBreakerGameState
{
    Menu = 0,
    Playing = 1,

    /// <summary>Paused with the pause panel open.</summary>
    Setting = 2,
    GameOver = 3,

    /// <summary>Between plays: waiting for the tap that launches the ball, or a level just cleared.</summary>
    Interval = 4,
}
