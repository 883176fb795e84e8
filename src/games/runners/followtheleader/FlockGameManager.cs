using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>The flock game's states, start, restart and game count; the turns themselves are the session's.</summary>
public sealed class FlockGameManager(ShopParts shop, FlockSession gameSession) : Component, IShopGame
{
    public const float StartDelay = 0.05f;
    public const float RestartDelay = 0.2f;
    private ShopGameState _gameState = ShopGameState.Prepare;

    public int TargetFrameRate { get; init; } = 30;
    public float CoinFrequency { get; init; } = 0.1f;
    public FlockSession GameSession => gameSession;

    public ShopGameState GameState
    {
        get => _gameState;
        set
        {
            if (value == _gameState)
                return;
            var old = _gameState;
            _gameState = value;
            GameStateChanged?.Invoke(value, old);
        }
    }

    public int GameCount => GameCounts.Current.Of(FollowTheLeader.SceneName);

    public event Action<ShopGameState, ShopGameState>? GameStateChanged;

    public void StartGame() => Run(DelayStartGame(StartDelay));

    public void StartNewSession()
    {
        if (gameSession.IsSessionOver)
            gameSession.Reset();
        gameSession.StartNewSession();
        GameState = ShopGameState.Playing;
    }

    public void GameOver()
    {
        shop.Sounds.PlaySound(shop.Sounds.Sounds.GameOver);
        GameState = ShopGameState.GameOver;
        GameCounts.Current.Count(FollowTheLeader.SceneName);
    }

    public void RestartGame() => Run(RestartGameRoutine(RestartDelay));

    public void CreateNewCharacter(int curChar) => gameSession.Reset();

    protected override void OnEnable() => gameSession.GameOver += GameOver;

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
        GameState = ShopGameState.Prepare;
        if (GameCounts.Current.ConsumeRestart(FollowTheLeader.SceneName))
            Run(DelayStartGame(StartDelay));
    }

    private IEnumerable<Wait> DelayStartGame(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        StartNewSession();
        GameState = ShopGameState.Playing;
    }

    private IEnumerable<Wait> RestartGameRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        GameCounts.Current.MarkRestart(FollowTheLeader.SceneName);
        UtilityTool.SceneUtility.LoadScene(UtilityTool.SceneUtility.ActiveScene);
    }
}
