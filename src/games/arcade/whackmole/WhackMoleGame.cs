namespace Lumora.Games.Arcade.WhackMole;

/// <summary>The round: the chosen skin, map and difficulty, the score from 100 and the clock, and the panels.</summary>
public sealed class WhackMoleGame : Component
{
    public const string SkinKey = "WhackMoleSkinDropdown";
    public const string LevelKey = "WhackMoleLevelDropdown";
    public const string DifficultyKey = "WhackMoleDifficultyDropdown";
    public const string HistoryKey = "WhackMolehistory";
    public const int StartScore = 100;

    private const int WrongClip = 0;
    private const int FirstHitClip = 1;
    private const int LastHitClip = 5;
    private const int ScoreOverClip = 6;
    private const int TimeOverClip = 7;
    private const int HighestChosenDifficulty = 2;

    /// <summary>Extra points a tap on each map, the busier maps paying more.</summary>
    private static readonly int[] LevelBonus = [3, 4, 5, 7];

    private readonly IReadOnlyList<Node> _mapNodeList;
    private readonly Dropdown _dropdownSkin;
    private readonly Dropdown _dropdownLevel;
    private readonly Dialog _panelChoose;
    private readonly StatBox _textGameScore = Ui.Stat("得分");
    private readonly StatBox _textGameTime = Ui.Stat("时间");
    private readonly Node _leftTopLevelGroup = DifficultyBadge.Group();
    private WhackMoleConfig _config = WhackMoleConfig.All[0];
    private float _timer;
    private int _diff;

    public WhackMoleGame(IReadOnlyList<Node> maps)
    {
        _mapNodeList = maps;
        var (skinRow, skin) = GamePanels.Choice("皮肤", WhackMoleArt.SkinNames, SkinKey);
        var (levelRow, level) = GamePanels.Choice("关卡", [.. maps.Select((_, index) => $"第{index + 1}关")], LevelKey);
        (_dropdownSkin, _dropdownLevel) = (skin, level);
        _panelChoose = GamePanels.Difficulty(StartGame);
        var settings = GamePanels.Pause(
            [GamePanels.SoundToggle()],
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            title: "设置"
        );
        Round = new(
            GamePanels.Start(OnPlayButtonOnClick, skinRow, levelRow),
            GamePanels.Result(() => LoadScene(false), () => LoadScene(true)),
            new(HistoryKey),
            GamePanels.Side(
                [_textGameScore, _textGameTime, _leftTopLevelGroup],
                GamePanels.SettingsButton(settings.Open),
                GamePanels.MenuButton(() => LoadScene(true))
            )
        );
        Round.MenuOrStart(() => InitGame(Prefs.GetInt(DifficultyKey)));
        foreach (var map in maps)
            map.Active = false;
    }

    public GameRound Round { get; }
    public bool IsStartGame { get; private set; }
    public int Score { get; private set; }
    public int Timer { get; private set; }
    public float RandTimeRange { get; private set; }
    public float ClickWaitTime { get; private set; }
    public int Level => _dropdownLevel.Value;
    public Node? ShownMap => _mapNodeList.FirstOrDefault(map => map.Active);

    /// <summary>The open and tapped pictures of the chosen skin.</summary>
    public (IReadOnlyList<Sprite> Open, IReadOnlyList<Sprite> Tapped) SkinLists()
    {
        var skin = _dropdownSkin.Value is >= 0 and < 4 ? _dropdownSkin.Value : 0;
        return (WhackMoleArt.Open[skin], WhackMoleArt.Tapped[skin]);
    }

    public void OnPlayButtonOnClick()
    {
        if (_diff > HighestChosenDifficulty)
            _panelChoose.Open();
        else
            StartGame(_diff);
    }

    public void StartGame(int diff)
    {
        Prefs.SetInt(DifficultyKey, diff);
        Prefs.SetInt(SkinKey, _dropdownSkin.Value);
        Prefs.SetInt(LevelKey, _dropdownLevel.Value);
        InitGame(diff);
    }

    public void InitGame(int diff)
    {
        Round.Begin();
        _config = WhackMoleConfig.All[Math.Clamp(diff, 0, WhackMoleConfig.All.Count - 1)];
        DifficultyBadge.Show(_leftTopLevelGroup, diff);
        Score = StartScore;
        Timer = _config.RoundSeconds;
        _textGameScore.Show(Score);
        _textGameTime.Show(Timer);
        (RandTimeRange, ClickWaitTime) = (_config.RandTimeRange, _config.ClickWaitTime);
        IsStartGame = true;
        OpenLevel();
    }

    public void UpdateScore(bool isAdd)
    {
        var bonus = Level >= 0 && Level < LevelBonus.Length ? LevelBonus[Level] : 1;
        if (isAdd)
        {
            PlayAudioClip(Rng.Range(FirstHitClip, LastHitClip + 1));
            Score += _config.AddScore + bonus;
            _textGameScore.Punch();
        }
        else
        {
            PlayAudioClip(WrongClip);
            Score -= _config.AddScore + bonus;
        }
        _textGameScore.Show(Math.Max(Score, 0));
        if (Score > 0)
            return;
        Score = 0;
        IsStartGame = false;
        PlayAudioClip(ScoreOverClip);
        GameOver();
    }

    public void LoadScene(bool withMenu) => GameFlow.Reload(withMenu: withMenu);

    protected override void OnStart()
    {
        _diff = (int)TrainedCourse.Current.Difficulty;
        if (_diff <= HighestChosenDifficulty)
            DifficultyBadge.Show(_leftTopLevelGroup, _diff);
    }

    protected override void OnUpdate()
    {
        if (!IsStartGame || Time.Scale == 0)
            return;
        _timer += Time.DeltaTime;
        if (_timer < 1)
            return;
        _timer = 0;
        Timer--;
        _textGameTime.Show(Math.Max(Timer, 0));
        if (Timer > 0)
            return;
        Timer = 0;
        IsStartGame = false;
        PlayAudioClip(TimeOverClip);
        GameOver();
    }

    private void OpenLevel()
    {
        foreach (var map in _mapNodeList)
            map.Active = false;
        _mapNodeList[Math.Clamp(Level, 0, _mapNodeList.Count - 1)].Active = true;
    }

    private void GameOver() => Round.End(Score);

    private static void PlayAudioClip(int index) => Audio.Play(WhackMoleArt.SoundClipList[index]);
}
