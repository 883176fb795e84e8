/*
 * Runs one round: the constructor builds the panels and hands the start button's action to the
 * round, and starting makes the first item. Each spawn then schedules the next through _nextSpawn,
 * so the items come from a chain that opening the settings or ending the game cuts. Items and the
 * catcher report back by changing LostFood and Score or by calling GameOver, which hands the final
 * score to the round.
 */
namespace Lumora.Games.Arcade.CatchFalling;

/// <summary>The rules: what falls and how often, the score and the lives, the panels and the end.</summary>
public sealed class CatchFallingGame : Component
{
    public const int Lives = 8;
    public const float FirstInterval = 2.5f;
    public const float Quicken = 0.1f;
    /// <summary>
    /// An item falls 0.05 a physics step down to -4.5, so one made here takes about 200 steps to
    /// reach the bottom.
    /// </summary>
    public const float SpawnY = 5.5f;
    public const float SpawnReach = 4.8f;

    /// <summary>The interval shortens at each spawn while the score is a multiple of this.</summary>
    private const int QuickenEvery = 5;

    private readonly CatchTheme _theme;
    private readonly Func<CatchItem, CatchFallingGame, Node> _makeItem;
    private readonly StatBox _scoreLabel = Ui.Stat("得分");
    private readonly StatBox _lostFoodText = Ui.Stat("生命");
    private readonly Dialog _settingPanel;
    private DelayedCall? _nextSpawn;
    private int _score;
    private int _lostFood;

    public CatchFallingGame(CatchTheme theme, Glasses glasses, Func<CatchItem, CatchFallingGame, Node> makeItem)
    {
        (_theme, Glasses, _makeItem) = (theme, glasses, makeItem);
        var audioKey = $"{Scenes.Active.Name}Audio";
        _settingPanel = GamePanels.Pause(
            [GamePanels.SoundToggle(audioKey)],
            resume: () => ButtonSetting(false),
            restart: () => ButtonHome(true),
            menu: () => ButtonHome(false),
            stopsTime: false,
            title: "设置"
        );
        Round = new(
            GamePanels.Start(ButtonStartGame, GamePanels.SoundToggle(audioKey)),
            GamePanels.Result(() => ButtonHome(true), () => ButtonHome(false)),
            new($"{Scenes.Active.Name}History"),
            GamePanels.Side(
                [_scoreLabel, _lostFoodText],
                GamePanels.SettingsButton(() => ButtonSetting(true)),
                GamePanels.MenuButton(() => ButtonHome(false))
            )
        );
        Round.MenuOrStart(ButtonStartGame);
    }

    public Glasses Glasses { get; }
    public GameRound Round { get; }
    public bool IsOver { get; private set; }
    public bool IsPause { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds until the next item.</summary>
    public float Speed { get; private set; } = FirstInterval;

    public int Score
    {
        get => _score;
        set
        {
            // Compared before the field is overwritten, so the label punches on a gain but not on
            // the reset to 0.
            var gained = value > _score;
            _score = value;
            _scoreLabel.Show(value);
            if (gained)
                _scoreLabel.Punch();
        }
    }

    /// <summary>Lives left: each good item missed costs one, and the game ends below one.</summary>
    public int LostFood
    {
        get => _lostFood;
        set
        {
            _lostFood = value;
            _lostFoodText.Show(value);
            // Eight misses take the count from 8 to 0, which ends the game from inside the setter.
            if (value < 1)
                GameOver();
        }
    }

    public void ButtonStartGame()
    {
        Round.Begin();
        IsPlaying = true;
        CreateObjects();
    }

    /// <summary>Opens the settings, which pauses, or closes them and sends one item at once.</summary>
    public void ButtonSetting(bool isPaused)
    {
        // Set before CreateObjects, which makes nothing while this flag is up. The panel is built
        // not to stop time, so the items and the catcher read the flag to stand still.
        IsPause = isPaused;
        if (isPaused)
        {
            _settingPanel.Open();
            _nextSpawn?.Cancel();
        }
        else
        {
            _settingPanel.Close();
            CreateObjects();
        }
    }

    /// <summary>Reloads the scene, straight into play or back to the menu.</summary>
    public void ButtonHome(bool isRestart) => GameFlow.Reload(withMenu: !isRestart);

    public void GameOver()
    {
        // Both a lost life and a bad item can lead here, and the round must be ended with a score
        // once.
        if (IsOver)
            return;
        IsOver = true;
        IsPlaying = false;
        _nextSpawn?.Cancel();
        _settingPanel.Close();
        Round.End(Score);
    }

    protected override void OnStart()
    {
        LostFood = Lives;
        Score = 0;
    }

    private void CreateObjects()
    {
        if (IsOver || IsPause)
            return;
        var item = Rng.Pick(_theme.Items);
        var node = _makeItem(item, this).At(Rng.Range(-SpawnReach, SpawnReach), SpawnY);
        // The tint needs a SpriteRenderer on whatever node the factory returns.
        if (Glasses != Glasses.None)
            node.Get<SpriteRenderer>()!.Color = Glasses.RandomTint();
        // Zero counts as a multiple, so three spawns at score 0 bring the interval from 2.5 to
        // 2.4, 2.3 and 2.2 seconds.
        if (Score % QuickenEvery == 0)
            Speed -= Quicken;
        // A call from outside the timer, as on closing the settings, would otherwise leave two
        // chains of spawns running.
        _nextSpawn?.Cancel();
        _nextSpawn = After(Speed, CreateObjects);
    }
}
