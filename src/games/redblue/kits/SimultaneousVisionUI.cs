using System.Globalization;

namespace Lumora.Games.RedBlue.Kits;

/// <summary>
/// The frame of a red/blue game: the start menu, the play view with score, time and lives, the settings (the flicker
/// panel) and the game-over view. It keeps the three values, shows them and ends the game when one runs out.
/// </summary>
public sealed class SimultaneousVisionUI
{
    private int _score;
    private int _endsBelow;
    private int _lives;
    private float _remainingTime;
    private readonly bool _keepsPlayViewAtEnd;

    /// <param name="gameStart">The game's own start: the start button's action, and what runs at once after a restart.</param>
    /// <param name="setPanel">The flicker panel; null for a game that does not flicker, which gets a plain settings dialog.</param>
    /// <param name="sideRows">More readings for the play view, after the three labels.</param>
    /// <param name="menuRows">More rows for the start menu, such as a shop button.</param>
    /// <param name="keepsPlayViewAtEnd">Whether the play view stays beneath the over panel, as some games have it.</param>
    public SimultaneousVisionUI(
        Action gameStart,
        FlickerSettings? setPanel,
        IEnumerable<IHasNode?>? sideRows = null,
        IEnumerable<IHasNode?>? menuRows = null,
        bool keepsPlayViewAtEnd = false
    )
    {
        _keepsPlayViewAtEnd = keepsPlayViewAtEnd;
        TrainSet = setPanel;
        SetPanel =
            setPanel?.SetPanel
            ?? GamePanels.Pause(
                [GamePanels.SoundToggle()],
                restart: () => BackOrRestart(true),
                menu: () => BackOrRestart(false),
                title: "设置"
            );
        MainPanel = GamePanels.Start(gameStart, [.. menuRows ?? []]);
        GamePanel = GamePanels.Side(
            [TextScore, TextTime, TextLives, .. sideRows ?? []],
            GamePanels.SettingsButton(OpenSettings)
        );
        OverPanel = GamePanels.Result(restart: () => BackOrRestart(true), menu: () => BackOrRestart(false));
        Round = new(MainPanel, OverPanel, new($"{Scenes.Active.Name}History"), GamePanel) { LogsScore = false };
        Round.MenuOrStart(gameStart);
    }

    /// <summary>Whether the next load of the scene starts play at once (a restart), rather than with the menu.</summary>
    public static bool IsRestart => !TrainedCourse.Current.ShowsOwnMenu;

    /// <summary>Raised once as the game ends, before the over panel fills in: the moment to pay out coins, say.</summary>
    public event Action? GameEnded;

    public Dialog MainPanel { get; }
    public Node GamePanel { get; }
    public Dialog SetPanel { get; }
    public ResultPanel OverPanel { get; }
    public FlickerSettings? TrainSet { get; }
    public GameRound Round { get; }
    public StatBox TextScore { get; } = Ui.Stat("得分");
    public StatBox TextTime { get; } = Ui.Stat("时间");
    public StatBox TextLives { get; } = Ui.Stat("生命");

    /// <summary>True while the settings are open, before the start, and after the end.</summary>
    public bool IsPause => SetPanel.IsOpen || !GamePanel.Active || Round.IsOver;

    public bool IsOver => Round.IsOver;

    public float RemainingTime => _remainingTime;

    /// <summary>A score below the start's <see cref="RoundOptions.EndsBelow"/> ends the game.</summary>
    public int Score
    {
        get => _score;
        set
        {
            _score = value;
            if (value < _endsBelow)
                GameOver();
            TextScore.Show(value);
        }
    }

    /// <summary>Lives of exactly 0 end the game.</summary>
    public int Lives
    {
        get => _lives;
        set
        {
            _lives = value;
            if (value == 0)
                GameOver();
            TextLives.Show(value);
        }
    }

    /// <summary>Play begins with the values that the game uses; the labels of the others are hidden.</summary>
    public void GameStart(RoundOptions start)
    {
        Round.Begin();
        TrainedCourse.Current.ShowsOwnMenu = true;
        (TextScore.Node.Active, TextTime.Node.Active, TextLives.Node.Active) = (
            start.Score is not null,
            start.Seconds is not null,
            start.Lives is not null
        );
        (_score, _remainingTime, _lives, _endsBelow) = (
            start.Score ?? 0,
            start.Seconds ?? 0,
            start.Lives ?? 0,
            start.EndsBelow
        );
        TextScore.Show(_score);
        TextLives.Show(_lives);
        ShowTime();
    }

    /// <summary>Once a frame while not paused, in a game with a time limit: the time runs down, and at 0 the game ends.</summary>
    public void Tick()
    {
        _remainingTime -= Time.DeltaTime;
        ShowTime();
        if (_remainingTime <= 0)
            GameOver();
    }

    public void GameOver()
    {
        if (Round.IsOver)
            return;
        if (!_keepsPlayViewAtEnd)
            GamePanel.Active = false;
        GameEnded?.Invoke();
        // A score below 0 shows as 0 and leaves the best alone.
        Round.End(Math.Max(_score, 0));
    }

    /// <summary>The over panel's restart (true) and back (false) buttons: reloads the scene.</summary>
    public static void BackOrRestart(bool isRestart) => GameFlow.Reload(withMenu: !isRestart);

    /// <summary>The sound switch: all sound on or off.</summary>
    public static void ToggleMusic(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    private void OpenSettings()
    {
        if (TrainSet is not null)
            TrainSet.SetTrain();
        else
            SetPanel.Open();
    }

    // Rounded to whole seconds; never "-0" in the last frame.
    private void ShowTime() =>
        TextTime.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}", MathF.Max(_remainingTime, 0));
}
