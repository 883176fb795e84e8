/*
 * Carries the game from Prepare through Playing to GameOver around a session that reports its own
 * end. StartGame waits briefly and then starts a session in the present scene. RestartGame instead
 * sets a restart mark and loads the scene again; the new manager's OnStart reaches PrepareGame,
 * which uses up the mark and starts without waiting for the player.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>The flock game's states, start, restart and game count; the turns themselves are the session's.</summary>
public sealed class FlockGameManager(ShopParts shop, FlockSession gameSession)
    : RunnerGameManager(FollowTheLeader.SceneName, GameState.Prepare),
        IShopGame
{
    public const float StartDelay = 0.05f;
    public const float RestartDelay = 0.2f;

    public int TargetFrameRate { get; init; } = 30;
    public float CoinFrequency { get; init; } = 0.1f;
    public FlockSession GameSession => gameSession;

    public void StartGame() => Run(DelayStartGame(StartDelay));

    public void StartNewSession()
    {
        // A finished session is cleared before the next one starts; one that is not over starts as
        // it stands.
        if (gameSession.IsSessionOver)
            gameSession.Reset();
        gameSession.StartNewSession();
        GameState = GameState.Playing;
    }

    public void GameOver()
    {
        shop.Sounds.PlaySound(shop.Sounds.Sounds.GameOver);
        GameState = GameState.GameOver;
        CountGame();
    }

    public void RestartGame() => Run(RestartGameRoutine(RestartDelay));

    /// <summary>
    /// The index is not read here: the scene's factories look up the current character themselves
    /// when they build an animal.
    /// </summary>
    public void CreateNewCharacter(int curChar) => gameSession.Reset();

    protected override void OnEnable() => gameSession.GameOver += GameOver;

    /// <summary>
    /// Pairs with OnEnable, so switching the manager off and on does not count one game over twice.
    /// </summary>
    protected override void OnDisable() => gameSession.GameOver -= GameOver;

    protected override void OnStart()
    {
        Time.FrameRate = TargetFrameRate;
        gameSession.CoinFrequency = CoinFrequency;
        shop.Score.ResetCurrentScore();
        PrepareGame();
    }

    public void PrepareGame()
    {
        GameState = GameState.Prepare;
        if (ConsumeRestart())
            Run(DelayStartGame(StartDelay));
    }

    private IEnumerable<Wait> DelayStartGame(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        StartNewSession();
        GameState = GameState.Playing;
    }

    private IEnumerable<Wait> RestartGameRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        // The mark must be set before the load, because the next manager looks for it in
        // PrepareGame.
        MarkRestart();
        GameScenes.Load(GameScenes.Name);
    }
}
