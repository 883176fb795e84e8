namespace Lumora.Games.Runners.Missiles;

/// <summary>Where a run of the missile dodger stands.</summary>
public enum MissileDodgeGameState
{
    Prepare = 0,
    Playing = 1,
    GameOver = 3,
}
