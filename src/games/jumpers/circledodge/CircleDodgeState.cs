namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>Which screen the circle dodge shows.</summary>
public enum CircleDodgeState
{
    Menu = 0,
    Prepare = 1,
    Playing = 2,
    Pause = 3,
    GameOver = 4,
}
