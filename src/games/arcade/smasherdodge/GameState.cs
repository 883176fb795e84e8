namespace Lumora.Games.Arcade.SmasherDodge;

/// <summary>Where a turn stands.</summary>
public enum GameState
{
    Menu = 0,

    /// <summary>The countdown runs and the character can move.</summary>
    Playing = 1,
    CreatingScene = 2,
    MovingSmashers = 3,
    GameOver = 4,
}
