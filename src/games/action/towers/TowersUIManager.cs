namespace Lumora.Games.Arcade.Towers;

/// <summary>The game's state, and the panels that go with each.</summary>
internal sealed class TowersUIManager(TowersAudioManager audio) : Component
{
    /// <summary>The press that opened the main menu has not been released yet.</summary>
    private bool _clicked;

    /// <summary>Raised when the main menu takes the place of the game-over panel.</summary>
    public event Action? LeftGameOver;

    public Node MainMenuGui { get; set; } = null!;
    public Node GameplayGui { get; set; } = null!;
    public Dialog PauseGui { get; set; } = null!;
    public ResultPanel GameOverGui { get; set; } = null!;
    public TowersGameState GameState { get; private set; }

    /// <summary>Whether the pointer is over one of the game's buttons, or over a panel of the shell.</summary>
    public bool IsButton =>
        Pointer.Over is { } over && (over.GetInParents<Control>() is not null || over.Scene != Node.Scene);

    public void ShowGameplay() => Choose(TowersGameState.PLAYING);

    public void HidePauseMenu() => Choose(TowersGameState.PLAYING);

    public void ShowPauseMenu()
    {
        if (GameState != TowersGameState.PAUSED)
            Choose(TowersGameState.PAUSED);
    }

    public void ShowMainMenu()
    {
        if (GameState == TowersGameState.GAMEOVER)
            LeftGameOver?.Invoke();
        _clicked = true;
        Choose(TowersGameState.MENU);
    }

    public void ShowGameOver(int score, int best)
    {
        Enter(TowersGameState.GAMEOVER);
        GameOverGui.Show($"{score}", $"最佳分数：{best}");
    }

    protected override void OnStart() => Enter(TowersGameState.MENU);

    protected override void OnUpdate()
    {
        if (GameState != TowersGameState.MENU)
            return;
        if (Input.PointerDown && !IsButton && !_clicked)
            ShowGameplay();
        else if (Input.PointerUp)
            _clicked = false;
    }

    private void Choose(TowersGameState state)
    {
        Enter(state);
        audio.PlayEffects(TowersAudioManager.ButtonClick);
    }

    private void Enter(TowersGameState state)
    {
        GameState = state;
        MainMenuGui.Active = state == TowersGameState.MENU;
        GameplayGui.Active = state is TowersGameState.PLAYING or TowersGameState.PAUSED;
        GameOverGui.Close();
        // The pause dialog stops time for as long as it is open.
        if (state == TowersGameState.PAUSED)
            PauseGui.Open();
        else
            PauseGui.Close();
    }
}
