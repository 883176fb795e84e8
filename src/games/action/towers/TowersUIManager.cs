namespace Lumora.Games.Arcade.Towers;

/// <summary>The game's state, and the panels that go with each.</summary>
internal sealed class TowersUIManager : Component
{
    private readonly TowersAudioManager _audio;
    private readonly Node _mainMenuGui;
    private readonly Node _gameplayGui;
    private readonly Dialog _pauseGui;
    private readonly ResultPanel _gameOverGui;

    /// <summary>The press that opened the main menu has not been released yet.</summary>
    private bool _clicked;

    /// <param name="values">What the side panel shows in play.</param>
    public TowersUIManager(TowersAudioManager audio, StatBox best, params IHasNode[] values)
    {
        _audio = audio;
        _mainMenuGui = Ui.Group(TitleScreen(), GamePanels.Side([best], TowersAudioButton.Create(audio)));
        _gameplayGui = GamePanels.Side(values, GamePanels.PauseButton(ShowPauseMenu));
        _pauseGui = GamePanels.Pause([TowersAudioButton.Create(audio)], HidePauseMenu, Restart, ShowMainMenu);
        _gameOverGui = GamePanels.Result(Restart, ShowMainMenu);
        GamePanels.Canvas(_mainMenuGui);

        void Restart() => RestartAsked?.Invoke();
    }

    public event Action? RestartAsked;

    /// <summary>Raised when the main menu takes the place of the game-over panel.</summary>
    public event Action? LeftGameOver;

    public TowersGameState GameState { get; private set; }

    /// <summary>Whether the pointer is over one of the game's buttons, or over a panel of the shell.</summary>
    public bool IsButton =>
        Pointer.Over is { } over && (over.GetInParents<Control>() is not null || over.Scene != Node.Scene);

    public void ShowGameplay() => Choose(TowersGameState.Playing);

    public void HidePauseMenu() => Choose(TowersGameState.Playing);

    public void ShowPauseMenu()
    {
        if (GameState != TowersGameState.Paused)
            Choose(TowersGameState.Paused);
    }

    public void ShowMainMenu()
    {
        if (GameState == TowersGameState.GameOver)
            LeftGameOver?.Invoke();
        _clicked = true;
        Choose(TowersGameState.Menu);
    }

    public void ShowGameOver(int score, int best)
    {
        Enter(TowersGameState.GameOver);
        _gameOverGui.Show($"{score}", $"最佳分数：{best}");
    }

    protected override void OnStart() => Enter(TowersGameState.Menu);

    protected override void OnUpdate()
    {
        if (GameState != TowersGameState.Menu)
            return;
        if (Input.PointerDown && !IsButton && !_clicked)
            ShowGameplay();
        else if (Input.PointerUp)
            _clicked = false;
    }

    private static Node TitleScreen()
    {
        var prompt = Ui.Pill("点击屏幕开始", Icons.Play, Theme.Orange, Theme.LargeText);
        prompt.TweenScale(1.06f, 0.6f).Eased(Ease.InOutSine).PingPong();
        var title = Ui.Title(SceneTable.ActiveEntry?.Title ?? "", 130, Color.White);
        title.Outline = new(Theme.Ink, 10);
        var howTo = Ui.Pill(SceneTable.ActiveEntry?.Course?.HowTo ?? "", Pictures.Get("backhand-index-pointing-up"));
        return Ui.Column(title, howTo, prompt).Anchored(Anchor.Bottom, 0, 84);
    }

    private void Choose(TowersGameState state)
    {
        Enter(state);
        _audio.PlayEffects(TowersAudioManager.ButtonClick);
    }

    private void Enter(TowersGameState state)
    {
        GameState = state;
        _mainMenuGui.Active = state == TowersGameState.Menu;
        _gameplayGui.Active = state is TowersGameState.Playing or TowersGameState.Paused;
        _gameOverGui.Close();
        // The pause dialog stops time for as long as it is open.
        if (state == TowersGameState.Paused)
            _pauseGui.Open();
        else
            _pauseGui.Close();
    }
}
