/*
 * Drives a run through Prepare, Playing, Paused and GameOver and owns the lists that the spawner,
 * fruit, monsters and star share. PrepareGame leaves the scene waiting, or goes straight to
 * StartGame when the scene was reloaded for a restart. The bird is made late, at a frame's end,
 * and announced through CharacterCreated; its PlayerDied event leads to GameOver. Code that reads
 * PlayerController must therefore allow for null.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>
/// The orbit flapper's rules: its states, the live fruit, monsters, trees, pick-ups and coins of this scene, the
/// start, pause, end and restart of a run, and the making of the chosen bird.
/// </summary>
public sealed class OrbitGameManager : RunnerGameManager, IShopGame
{
    private readonly ShopParts _shop;
    private readonly Func<int, OrbitBirdController> _makeCharacter;

    public OrbitGameManager(
        ShopParts shop,
        Node generatorManager,
        OrbitCameraRig targetCameraController,
        Func<int, OrbitBirdController> makeCharacter
    )
        : base(OrbitFlapper.SceneName, GameState.Prepare)
    {
        (_shop, GeneratorManager, TargetCameraController, _makeCharacter) = (
            shop,
            generatorManager,
            targetCameraController,
            makeCharacter
        );
    }

    public int TargetFrameRate { get; init; } = 30;
    public Vector3 StartPlayerPosition { get; init; }
    public float CoinFrequency { get; init; } = 0.1f;
    public float MagnetFrequency { get; init; } = 0.1f;
    public float StarFrequency { get; init; } = 0.2f;
    public Node GeneratorManager { get; }
    public OrbitCameraRig TargetCameraController { get; }
    public OrbitBirdController? PlayerController { get; private set; }

    /// <summary>Whether the bird stands on grass.</summary>
    public bool IsPlayerWalking { get; set; }

    // The live objects of this scene; a scene left mid-run leaves nothing behind for the next.
    public List<Node> Foods { get; } = [];
    public List<Node> Enemys { get; } = [];
    public List<Node> Trees { get; } = [];
    public List<Node> Items { get; } = [];
    public List<Node> Coins { get; } = [];

    /// <summary>A new bird, made whenever one is made or chosen; the camera and the generator listen.</summary>
    public event Action<OrbitBirdController>? CharacterCreated;

    /// <summary>
    /// Also resumes a paused run, from OrbitScreens.Toggle. The generator is activated at once, but
    /// its spawn loop waits for Playing, which StartRoutine sets at the end of the frame.
    /// </summary>
    public void StartGame()
    {
        Run(StartRoutine());
        StartGenerate();
    }

    public void StartGenerate() => GeneratorManager.Active = true;

    public void PauseGame() => GameState = GameState.Paused;

    public void GameOver()
    {
        GameState = GameState.GameOver;
        CountGame();
        foreach (var list in new[] { Foods, Trees, Items, Enemys })
        {
            // The lists can hold nodes already destroyed: a star that blows up a monster destroys
            // itself without leaving Items.
            foreach (var thing in list)
                if (thing.IsAlive)
                    thing.Destroy();
            list.Clear();
        }
        GeneratorManager.Active = false;
    }

    public void RestartGame() => Run(RestartRoutine(RestartDelay));

    public const float RestartDelay = 0.2f;

    public void DestroyEnemys()
    {
        foreach (var enemy in Enemys)
            if (enemy.IsAlive)
                enemy.Destroy();
        Enemys.Clear();
    }

    public void HidePlayer()
    {
        if (PlayerController is { } player)
            player.Node.Active = false;
    }

    public void ShowPlayer()
    {
        if (PlayerController is { } player)
            player.Node.Active = true;
    }

    public void CreateNewCharacter(int curChar)
    {
        if (PlayerController is { } old)
        {
            // PlayerController is cleared as well, so until Create finishes others see no bird
            // rather than a destroyed one.
            old.Node.Destroy();
            PlayerController = null;
        }
        Run(Create(curChar));
    }

    protected override void OnCreate() => CreateNewCharacter(_shop.Characters.CurrentCharacterIndex);

    protected override void OnStart()
    {
        Time.FrameRate = TargetFrameRate;
        _shop.Score.ResetCurrentScore();
        IsPlayerWalking = false;
        PrepareGame();
    }

    public void PrepareGame()
    {
        HidePlayer();
        GameState = GameState.Prepare;
        // True after RestartRoutine has marked a restart, so the reloaded scene begins play
        // without showing the start screen's wait.
        if (ConsumeRestart())
            StartGame();
    }

    private IEnumerable<Wait> Create(int curChar)
    {
        // Puts the making and the event after the caller has finished; the factory needs the
        // manager variable that OrbitScene.Build assigns only once this object is built.
        yield return Wait.EndOfFrame;
        var player = _makeCharacter(curChar);
        player.Node.Position = StartPlayerPosition;
        PlayerController = player;
        // Attached before the event below, so GameOver runs ahead of the handlers that listeners
        // attach when they hear of the bird.
        player.PlayerDied += GameOver;
        CharacterCreated?.Invoke(player);
    }

    private IEnumerable<Wait> StartRoutine()
    {
        yield return Wait.EndOfFrame;
        ShowPlayer();
        GameState = GameState.Playing;
    }

    private IEnumerable<Wait> RestartRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        // Must come before the load, since the mark is read by PrepareGame in the scene that
        // replaces this one.
        MarkRestart();
        GameScenes.Load(GameScenes.Name);
    }
}
