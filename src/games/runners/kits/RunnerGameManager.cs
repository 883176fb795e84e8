namespace Lumora.Games.Runners.Kits;

/// <summary>
/// What every runner's game manager keeps alike: where the game stands, told only when it changes, and the games ended
/// in its scene since the app started, which outlive the scene that a restart loads again.
/// </summary>
public abstract class RunnerGameManager(string scene, GameState state) : Component
{
    /// <summary>Raised with the new state, only when the state changes.</summary>
    public event Action<GameState>? GameStateChanged;

    public GameState GameState
    {
        get => state;
        protected set => SetGameState(value);
    }

    /// <summary>Games ended since the app started; it outlives the scene.</summary>
    public int GameCount => GameCounts.Current.Of(scene);

    /// <summary>Whether the state changed: a state that is already so tells no one.</summary>
    protected bool SetGameState(GameState value)
    {
        if (value == state)
            return false;
        state = value;
        GameStateChanged?.Invoke(value);
        return true;
    }

    /// <summary>Counts a game that has ended.</summary>
    protected void CountGame() => GameCounts.Current.Count(scene);

    /// <summary>The scene's next start plays at once.</summary>
    protected void MarkRestart() => GameCounts.Current.MarkRestart(scene);

    /// <summary>Whether a restart was marked; it is used up.</summary>
    protected bool ConsumeRestart() => GameCounts.Current.ConsumeRestart(scene);
}
