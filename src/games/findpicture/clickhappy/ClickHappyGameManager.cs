/*
 * Runs one round of a find-the-picture game, from loading the pictures to the result. The menu and
 * the start without it both lead to SkinAssetBundleRequest, which hands the pictures to GameInit;
 * that reads level and difficulty and has LoadLevelSprite fill the grid. From then on each
 * ClickHappyPicture reports its tap to ConfirmUI while OnUpdate counts the time, and either path
 * can reach GameOver. IsStartGame ties them together: GameInit sets it, GameOver clears it, and
 * taps and updates do nothing while it is false.
 */
namespace Lumora.Games.Findpicture.ClickHappy;

/// <summary>
/// The round: a target shown on the tip panel, then a grid of the skin's pictures that reshuffles after every tap and on
/// a timer. A right tap gains the tap's value and a wrong one loses it; the game ends when the points fall below 1 or the
/// time runs out.
/// </summary>
public sealed class ClickHappyGameManager : Component
{
    public const string LevelKey = "ClickHappyDropdownLevel";
    public const string DifficultyKey = "ClickHappyDiffent";
    public const string BestKey = "ClickHappyBestScore";
    public const float StartSeconds = 180;
    public const int StartScore = 100;

    /// <summary>The skin that the game's rules name.</summary>
    private const int Skin = 0;

    private readonly GridLayout _grid;
    private readonly Dropdown _dropdownLevel;
    private readonly StatBox _scoreStat = Ui.Stat("得分");
    private readonly StatBox _timeStat = Ui.Stat("剩余秒数");
    private readonly Dialog _panelTip;
    private readonly Image _panelTipImage;
    private readonly Dialog _settings = GamePanels.Pause(title: "设置", stopsTime: false);
    private readonly DifficultyStart _start;
    private readonly GameRound _round;
    private readonly List<ClickHappyPicture> _pictures = [];
    /// <summary>
    /// The first entries hold until GameInit reads the player's choice, so PointsPerHit has a value
    /// before the start.
    /// </summary>
    private LevelConfig _levelConfig = ClickHappyConfig.HappyConfigs[0];
    private DifficultyConfig _difficulty = ClickHappyConfig.DifficultyConfigs[0];
    /// <summary>
    /// Seconds since the last timed reshuffle or right tap; a wrong tap reshuffles the grid but
    /// leaves this running.
    /// </summary>
    private float _timer;

    public ClickHappyGameManager(GridLayout grid)
    {
        _grid = grid;
        var (levelRow, dropdown) = GamePanels.Choice(
            "关卡",
            ClickHappyConfig.HappyConfigs.Select(level => level.Name),
            LevelKey
        );
        _dropdownLevel = dropdown;
        _start = new(DifficultyKey, StartGame);
        _panelTipImage = Ui.Picture((Sprite?)null, TipPictureSide);
        _panelTip = GamePanels.Popup(
            "找一找",
            Ui.Label("记住它，然后在图片里找到它"),
            _panelTipImage,
            GamePanels.MainButton("我记住了", CloseTip, Icons.Play)
        );
        _round = new(
            GamePanels.Start(_start.Play, levelRow),
            GamePanels.Result(),
            new(BestKey),
            GamePanels.Side(
                [_scoreStat, _timeStat],
                GamePanels.RestartButton(),
                GamePanels.MenuButton(),
                GamePanels.SettingsButton(_settings.Open)
            )
        )
        {
            LogsScore = false,
        };
        _round.MenuOrStart(SkinAssetBundleRequest);
    }

    private const float TipPictureSide = 300;

    public float CountDown { get; set; } = StartSeconds;
    public int CurrentScore { get; private set; } = StartScore;
    public bool IsStartGame { get; private set; }
    public LevelConfig Level => _levelConfig;
    public DifficultyConfig Difficulty => _difficulty;

    /// <summary>The points a tap gains or loses: the level's and the difficulty's together.</summary>
    public int PointsPerHit => _levelConfig.AddScore + _difficulty.AddScore;

    /// <summary>The items in the grid's order, which is where they stand.</summary>
    public IEnumerable<ClickHappyPicture> Items =>
        _grid.Node.Children.Select(child => child.Require<ClickHappyPicture>());

    public bool IsTipOpen => _panelTip.IsOpen;

    /// <summary>
    /// Pays for a tap and reshuffles, whichever picture it was. At level 5 on the hardest
    /// difficulty a tap is worth 10 + 5 = 15, so wrong taps alone bring 100 points down to 10 after
    /// six and end the game on the seventh.
    /// </summary>
    public void ConfirmUI(bool IsImage)
    {
        if (!IsStartGame)
            return;
        var value = PointsPerHit;
        if (IsImage)
        {
            _timer = 0;
            Audio.Play(Rng.Pick(ClickHappyArt.Right));
            CurrentScore += value;
            _scoreStat.Punch();
        }
        else
        {
            Audio.Play(Rng.Pick(ClickHappyArt.Wrong));
            CurrentScore -= value;
            if (CurrentScore < 1)
            {
                // Set before GameOver, which hands CurrentScore to the result, so that neither the
                // result nor the label gets a negative number.
                CurrentScore = 0;
                Audio.Play(ClickHappyArt.OutOfPoints);
                GameOver();
            }
        }
        _scoreStat.Show(CurrentScore);
        RefreshListSpriteUI();
    }

    protected override void OnUpdate()
    {
        // The settings panel is made with stopsTime false, so the pause comes from this check.
        if (!IsStartGame || _settings.IsOpen)
            return;
        _timer += Time.DeltaTime;
        if (_timer > _difficulty.ReshuffleSeconds)
        {
            RefreshListSpriteUI();
            _timer = 0;
        }
        CountDown -= Time.DeltaTime;
        if (CountDown <= 0)
        {
            CountDown = 0;
            Audio.Play(ClickHappyArt.TimeUp);
            GameOver();
        }
        // Rounded up, so that 0.4 s left still reads 1.
        _timeStat.Show((int)MathF.Ceiling(CountDown));
    }

    /// <summary>
    /// The difficulty is not passed on from here: GameInit gets it from Prefs under DifficultyKey
    /// once the pictures are there.
    /// </summary>
    private void StartGame(int difficulty)
    {
        Prefs.SetInt(LevelKey, _dropdownLevel.Value);
        SkinAssetBundleRequest();
    }

    /// <summary>
    /// Also the start without the menu, so that a game started by itself in a fresh run fetches its pictures first;
    /// with the skin held it goes on at once.
    /// </summary>
    private void SkinAssetBundleRequest() =>
        SkinRequest.Load(Skin, pictures => GameInit(Prefs.GetInt(DifficultyKey), pictures));

    private void GameInit(int difficulty, List<Sprite> pictures)
    {
        // Pictures that arrive during a round would otherwise add a second set of cards to the
        // grid.
        if (IsStartGame)
            return;
        _round.Menu.Close();
        _panelTip.Open();
        // A stored choice outside the list is held to the nearest entry instead of failing the
        // lookup.
        _levelConfig = ClickHappyConfig.HappyConfigs[
            Math.Clamp(_dropdownLevel.Value, 0, ClickHappyConfig.HappyConfigs.Count - 1)
        ];
        _difficulty = ClickHappyConfig.DifficultyConfigs[
            Math.Clamp(difficulty, 0, ClickHappyConfig.DifficultyConfigs.Count - 1)
        ];
        IsStartGame = true;
        _scoreStat.Show(CurrentScore);
        _timeStat.Show((int)MathF.Ceiling(CountDown));
        LoadLevelSprite(pictures);
    }

    private void LoadLevelSprite(List<Sprite> pictures)
    {
        // The target is picked among the drawn pictures, so it is in the grid. A list shorter than
        // CreateCount gives a smaller grid, but it must hold at least one picture.
        var chosen = Shuffle.DrawAllFrom(pictures).Take(_levelConfig.CreateCount).ToList();
        var target = Rng.Range(0, chosen.Count);
        _panelTipImage.Sprite = chosen[target];
        _grid.CellSize = new(_levelConfig.GridSize);
        _grid.Gap = _levelConfig.GridSpace;
        _grid.Columns = _levelConfig.GridCount;
        foreach (var (index, picture) in chosen.Index())
        {
            var item = ClickHappyPicture.Create(this, index, picture, index == target, _levelConfig.GridSize);
            item.Node.Under(_grid.Node);
            _pictures.Add(item);
        }
        RefreshListSpriteUI();
    }

    /// <summary>
    /// Sends the cards one by one to a random place among their siblings; a later move shifts those
    /// already placed, and a card may end where it was. The cards themselves are kept, so the
    /// target's IsImage travels with it.
    /// </summary>
    private void RefreshListSpriteUI()
    {
        foreach (var item in _pictures)
            item.Node.SiblingIndex = Rng.Range(0, _pictures.Count);
    }

    private void CloseTip()
    {
        _panelTip.Close();
        _round.Begin();
    }

    private void GameOver()
    {
        IsStartGame = false;
        _round.End(CurrentScore);
    }
}
