namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>
/// The game's flow: the shell's menu, then a touch starts play, and a stone on the cannon finishes it; the start and the
/// finish are events that the other parts listen to.
/// </summary>
public sealed class GameManager(
    Node bestScoreName,
    TouchInput universalInput,
    GameSidePanel gameBase,
    GameStartPanel mainBase,
    GameOverPanel results
) : Component
{
    public const string FinishedLog = "游戏结束";

    public event Action? GameStartedEvent;
    public event Action? GameFinishedEvent;

    public Cannon Player { get; set; } = null!;
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];
    public GameSidePanel GameBase => gameBase;
    public GameOverPanel Results => results;
    public bool IsGameStarted { get; private set; }
    public bool IsGameFinished { get; private set; }
    public bool IsPanelEnd { get; private set; }
    public bool IsPlaying => IsGameStarted && !IsGameFinished;

    public void Init()
    {
        gameBase.SetValueText(0, "0");
        gameBase.SetValueText(1, ShortNumber.Of(StoneCannonData.GetCoinsCount()));
        IsPanelEnd = true;
        universalInput.OpenRaycastTarget();
        var key = StoneCannonData.IsPlain ? StoneCannonColours.PlainSkinKey : StoneCannonColours.VariantSkinKey;
        Player.Reloading(Prefs.GetInt(key));
    }

    public void StartGame()
    {
        IsGameStarted = true;
        bestScoreName.Active = false;
        GameStartedEvent?.Invoke();
    }

    public void FinishGame()
    {
        IsGameFinished = true;
        GameFinishedEvent?.Invoke();
        Log.Info(FinishedLog);
    }

    protected override void OnCreate()
    {
        mainBase.OnStartGame += Init;
    }

    protected override void OnUpdate()
    {
        // The touch is asked for only once the menu is gone, so one made while it was up is not kept.
        if (IsPanelEnd && universalInput.IsPointerDown() && !IsGameStarted && !IsGameFinished)
            StartGame();
    }
}
