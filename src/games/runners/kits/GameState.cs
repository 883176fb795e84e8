namespace Lumora.Games.Runners.Kits;

/// <summary>Where a runner's game stands; each game passes through the states it has.</summary>
public enum GameState
{
    Prepare,
    Playing,
    Paused,

    /// <summary>The bridge cab's offer to go on after the first fall.</summary>
    Revive,
    GameOver,
    CompleteLevel,
}
