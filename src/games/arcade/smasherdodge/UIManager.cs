namespace Lumora.Games.Arcade.SmasherDodge;

/// <summary>The start menu, the bar shown in play, the pause and game-over panels, and the looks drawn for each game.</summary>
public sealed class UIManager : Component
{
    private const float ReadingWidth = 110;
    private const float TipDrop = 240;

    // In a headset the shell's clock stands at the top of each eye, over where the bar would be.
    private const float HeadsetBarDrop = 110;

    /// <summary>The black round the bar, its controls and the dialogs with glasses, in canvas pixels.</summary>
    private const float GlassesRim = 8;
    private const float TipRim = 4;

    /// <summary>Where a scene of no skin would keep its best; every scene declared has a skin.</summary>
    private const string NoKey = "SmasherDodgeHighScore";

    private readonly SmasherSkin _skin;
    private readonly SpriteRenderer _player;
    private readonly SpriteRenderer _smasherTemplate;
    private readonly Dropdown _dropdownChoose;
    private readonly Node _gameplayGui;
    private readonly Dialog _pausePanel;

    public UIManager(SmasherSkin skin, Glasses glasses, SpriteRenderer player, SpriteRenderer smasherTemplate)
    {
        (_skin, _player, _smasherTemplate) = (skin, player, smasherTemplate);
        PlayerSprites = [.. skin.Characters.Select(name => SmasherDodgeArt.Character(name, glasses))];
        var (difficultyRow, dropdown) = GamePanels.Choice("难度", GamePanels.Difficulties, DifficultyKey);
        _dropdownChoose = dropdown;
        var menu = GamePanels.Start(StartGame, difficultyRow, GamePanels.SoundToggle(AudioKey));

        TextTime = Ui.Label("", Theme.TitleText).Wide(ReadingWidth);
        TextTip = Ui.Label("点左半边向左走，点右半边向右走", Theme.BodyText).Named("TextTip");
        var pause = GamePanels.PauseButton(OpenPause);
        var row = Ui.Row(
            pause,
            GamePanels.Gauge(Pictures.Get("trophy"), ScoreText),
            GamePanels.Gauge(Pictures.Get("stopwatch"), TextTime)
        );
        var bar = (glasses == Glasses.None ? (IHasNode)row : OnBlack(row)).Anchored(
            Anchor.Top,
            0,
            GameFlow.IsVr ? -HeadsetBarDrop : -Theme.Gap
        );
        // Apart from the bar, so that hiding it moves no button from under a finger.
        // The canvas stays on and only its contents come and go, so that a headset's rig takes it into both eyes.
        _gameplayGui = Ui.Group(bar, TextTip.Anchored(Anchor.Top, 0, -TipDrop)).Named("GameplayGui");
        GamePanels.Canvas(_gameplayGui);
        _pausePanel = GamePanels.Pause(
            [GamePanels.SoundToggle(AudioKey)],
            resume: () => GameManager?.Continue(),
            restart: () => GameManager?.RestartGame(),
            menu: ShowMainMenu,
            stopsTime: false
        );
        var result = GamePanels.Result(StartGame, ShowMainMenu);
        Round = new(menu, result, new(HighScoreKey ?? NoKey), _gameplayGui);
        if (glasses != Glasses.None)
            RimInBlack(menu, result.Dialog, _pausePanel);
        menu.Node.Active = GameFlow.ShowsMenu;
        // The look that the character waits in behind the menu.
        RandomSprite();
    }

    /// <summary>Written as 255 on the 0-to-1 scale; clamped, each comes out as a pure tint: blue, red, green.</summary>
    public static IReadOnlyList<Color> Colors { get; } =
    [Pure(new(0, 0, 255, 255)), Pure(new(255, 0, 0, 255)), Pure(new(0, 255, 0, 255))];

    public SmasherDodgeGame? GameManager { get; set; }
    public GameState GameState { get; set; }
    public int DifficultyLevel { get; set; }
    public IReadOnlyList<Sprite> PlayerSprites { get; }
    public GameRound Round { get; }
    public StatBox ScoreText { get; } = Ui.Stat("得分");
    public Label TextTime { get; }
    public Label TextTip { get; }
    public bool IsMenuShowing => Round.Menu.IsOpen;

    private string? HighScoreKey => Key("HighScore");
    private string? AudioKey => Key("Audio");
    private string? DifficultyKey => Key("DifficultyLevel");

    /// <summary>The menu's start button: the difficulty is taken and remembered, then a new game.</summary>
    public void StartGame()
    {
        DifficultyLevel = _dropdownChoose.Value;
        if (DifficultyKey is { } key)
            Prefs.SetInt(key, DifficultyLevel);
        GameManager?.RestartGame();
    }

    public void ShowMainMenu() => GameFlow.BackToMenu();

    public void ShowGameplay()
    {
        Round.Begin();
        Round.Result.Close();
        GameState = GameState.Playing;
        Audio.Play(SmasherDodgeArt.ButtonClick);
        GameManager?.AllowMove();
    }

    public void ShowGameOver()
    {
        Round.Menu.Close();
        _gameplayGui.Active = false;
        _pausePanel.Close();
        GameState = GameState.GameOver;
    }

    /// <summary>A new look for the character: one of the skin's pictures, in a tint of its own with glasses.</summary>
    public void RandomSprite()
    {
        _player.Sprite = Rng.Pick(PlayerSprites);
        _player.Color = DrawColour();
    }

    /// <summary>Tints the smasher template, so that the next copy takes that colour.</summary>
    public void RandomColor() => _smasherTemplate.Color = _skin.DrawsColour ? DrawColour() : Color.White;

    /// <summary>Whether the pointer rests on a button, whose press then belongs to it.</summary>
    public bool IsButton()
    {
        for (var node = Pointer.Over; node is not null; node = node.Parent)
            if (node.Get<Button>() is not null)
                return true;
        return false;
    }

    protected override void OnStart()
    {
        DifficultyLevel = _dropdownChoose.Value;
        GameState = GameState.Menu;
        _gameplayGui.Active = !GameFlow.ShowsMenu;
        if (!GameFlow.ShowsMenu)
        {
            GameState = GameState.Playing;
            GameManager?.AllowMove();
            RandomSprite();
        }
    }

    private static Color Pure(Color colour) =>
        new(Maths.Clamp01(colour.R), Maths.Clamp01(colour.G), Maths.Clamp01(colour.B), Maths.Clamp01(colour.A));

    /// <summary>
    /// With glasses the smashers are pure tints: grey edges drawn over them would blend into a colour that both lenses
    /// pass in part, so the bar stands on black and the dialogs and the tip have black rims.
    /// </summary>
    private void RimInBlack(params Dialog[] dialogs)
    {
        foreach (var dialog in dialogs)
            dialog.Panel.Border = new(Color.Black, GlassesRim);
        TextTip.Outline = new(Color.Black, TipRim);
    }

    private static RoundedBox OnBlack(RowLayout row) =>
        row.Padded(GlassesRim).Node.Add(new RoundedBox(Color.Black, Theme.Corner + GlassesRim));

    private Color DrawColour() => _skin.DrawsColour ? Colors[Rng.Pick(_skin.Colours)] : Color.White;

    private string? Key(string name) => _skin.Prefix is null ? null : _skin.Prefix + name;

    private void OpenPause()
    {
        GameManager?.Pause();
        _pausePanel.Open();
    }
}
