namespace Lumora.Games.Runners.CraftRun;

/// <summary>Where a run of the hover-craft runner stands.</summary>
public enum CraftRunGameState
{
    Prepare = 0,
    Playing = 1,
    GameOver = 3,
}
