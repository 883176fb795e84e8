using System.Globalization;

namespace Lumora.Games.RedBlue.FruitCutting;

/// <summary>
/// The rules of fruit cutting: a fruit slides in every few seconds, a tap swings the knife, a cut scores the difficulty
/// plus one, and a fruit that gets past costs one of three lives. Play lasts the difficulty's countdown, or until the
/// third fruit gets past.
/// </summary>
public sealed class FruitCuttingManager : Component
{
    public const int Lives = 3;

    /// <summary>The tuning of each difficulty, easiest first.</summary>
    public static readonly IReadOnlyList<Difficulty> Difficulties =
    [
        new("简单", Speed: 0.004f, Size: 1.6f, RandomTime: 2.4f, Countdown: 60),
        new("普通", Speed: 0.006f, Size: 1.35f, RandomTime: 1.8f, Countdown: 90),
        new("困难", Speed: 0.008f, Size: 1.1f, RandomTime: 1.3f, Countdown: 120),
    ];

    private readonly Func<SlidingFruit> _newFruit;
    private readonly GameRound _round;
    private readonly List<Node> _lifeIcons;
    private readonly string _sceneName;
    private Difficulty _diffConfig = Difficulties[1];
    private Skin _skinConfig;
    private float _timer;
    private float _countdown;
    private int _hp = Lives - 1;

    public FruitCuttingManager(IReadOnlyList<Skin> skins, Func<SlidingFruit> newFruit, Knife knife, bool paintsFruit)
    {
        (Skins, _newFruit, Knife, PaintsFruit) = (skins, newFruit, knife, paintsFruit);
        _sceneName = Scenes.Active.Name;
        _skinConfig = skins[0];
        LifeIcons = Ui.Row(
                Enumerable
                    .Range(0, Lives)
                    .Select(_ => Ui.Picture(TrainingScene.Glasses.Tintable(FruitCuttingArt.Heart), 64))
            )
            .Named("Lives")
            .Node;
        _lifeIcons = [.. LifeIcons.Children];
        (var skinRow, DropdownSkin) = GamePanels.Choice("水果", skins.Select(skin => skin.Name), key: SkinKey);
        PanelSet = GamePanels.Pause(
            [GamePanels.SoundToggle()],
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            title: "设置"
        );
        PanelDifficulty = GamePanels.Difficulty(StartGame, [.. Difficulties.Select(difficulty => difficulty.Name)]);
        PanelGame = GamePanels.Side(
            [DifficultyTag, TextGameScore, TextGameTime, LifeIcons],
            GamePanels.SettingsButton(PanelSet.Open)
        );
        _round = new(
            GamePanels.Start(SelectDifficulty, skinRow),
            GamePanels.Result(restart: () => LoadScene(false), menu: () => LoadScene(true)),
            new(HistoryKey),
            PanelGame
        )
        {
            LogsScore = false,
        };

        CourseDifficulty = (int)TrainedCourse.Current.Difficulty;
        if (CourseDifficulty < Difficulties.Count)
            DifficultyBadge.Show(DifficultyTag, CourseDifficulty);
        _round.MenuOrStart(() => StartGame(CourseDifficulty > 2 ? Prefs.GetInt(DifficultyKey) : CourseDifficulty));
    }

    public IReadOnlyList<Skin> Skins { get; }
    public Knife Knife { get; }

    /// <summary>Whether each fruit is painted pure red or pure blue: in a scene with "All" in its name.</summary>
    public bool PaintsFruit { get; }

    public Node DifficultyTag { get; } = DifficultyBadge.Group();
    public Node LifeIcons { get; }
    public Dialog PanelMain => _round.Menu;
    public Dialog PanelDifficulty { get; }
    public Node PanelGame { get; }
    public Dialog PanelSet { get; }
    public ResultPanel PanelOver => _round.Result;
    public StatBox TextGameScore { get; } = Ui.Stat("得分");
    public StatBox TextGameTime { get; } = Ui.Stat("时间");
    public Dropdown DropdownSkin { get; }

    public string SkinKey => $"{_sceneName}Skin";
    public string DifficultyKey => $"{_sceneName}Difficulty";
    public string HistoryKey => $"{_sceneName}History";

    public int CourseDifficulty { get; private set; }
    public Difficulty DiffConfig => _diffConfig;
    public Skin SkinConfig => _skinConfig;
    public bool IsPlaying { get; private set; }
    public int Score { get; private set; }
    public int Hp => _hp;
    public float Countdown
    {
        get => _countdown;
        internal set => _countdown = value;
    }
    public bool IsOver => _round.IsOver;

    /// <summary>Fruits freeze while the settings or the over panel show.</summary>
    public bool IsFrozen => PanelSet.IsOpen || PanelOver.IsOpen;

    /// <summary>The start button: keeps the picture set, then asks for a difficulty when the course leaves it open.</summary>
    public void SelectDifficulty()
    {
        Prefs.SetInt(SkinKey, DropdownSkin.Value);
        if (CourseDifficulty > 2)
            PanelDifficulty.Open();
        else
            StartGame(CourseDifficulty);
    }

    public void StartGame(int difficulty)
    {
        difficulty = Math.Clamp(difficulty, 0, Difficulties.Count - 1);
        Prefs.SetInt(DifficultyKey, difficulty);
        CourseDifficulty = difficulty;
        _round.Begin();
        _diffConfig = Difficulties[difficulty];
        _skinConfig = Skins[Math.Clamp(DropdownSkin.Value, 0, Skins.Count - 1)];
        IsPlaying = true;
        _countdown = _diffConfig.Countdown;
        ShowTime();
        TextGameScore.Show(Score);
        Audio.Play(FruitCuttingArt.Countdown);
    }

    /// <summary>Stores whether the next load shows the menu, and reloads: false plays at once.</summary>
    public static void LoadScene(bool withMenu) => GameFlow.Reload(withMenu: withMenu);

    /// <summary>A new fruit at the template's place, with a picture drawn from the set in play.</summary>
    public SlidingFruit CreateItem()
    {
        var fruit = _newFruit();
        var index = Rng.Range(0, _skinConfig.WholeSprites.Count);
        fruit.SetConfig(
            new(_skinConfig.WholeSprites[index], _skinConfig.SliceSprites[index], _diffConfig.Speed, _diffConfig.Size)
        );
        return fruit;
    }

    /// <summary>The knife cut a fruit.</summary>
    public void AddScore()
    {
        Score += CourseDifficulty + 1;
        TextGameScore.Show(Score);
        TextGameScore.Punch();
    }

    /// <summary>A fruit got past the knife: a life icon goes, and with the last the game ends.</summary>
    public void LoseLife()
    {
        _hp--;
        for (var i = 0; i < _lifeIcons.Count; i++)
            _lifeIcons[i].Active = _hp >= i;
        if (_hp >= 0)
        {
            Audio.Play(FruitCuttingArt.Respawn);
            return;
        }
        GameOver();
        Audio.Play(FruitCuttingArt.Lose);
    }

    protected override void OnUpdate()
    {
        if (IsFrozen || !IsPlaying)
            return;
        if (Input.PointerDown && !Pointer.IsOverUi)
        {
            Audio.Play(FruitCuttingArt.Swish);
            Knife.OpenAnimator();
        }
        _timer += Time.DeltaTime;
        if (_timer > _diffConfig.RandomTime)
        {
            _timer = 0;
            CreateItem();
        }
        _countdown -= Time.DeltaTime;
        ShowTime();
        if (_countdown <= 0)
        {
            TextGameTime.Text = "0";
            Audio.Play(FruitCuttingArt.Win);
            GameOver();
        }
    }

    private void GameOver()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        _round.End(Score);
    }

    private void ShowTime() =>
        TextGameTime.Text = ((int)MathF.Ceiling(MathF.Max(_countdown, 0))).ToString(CultureInfo.InvariantCulture);

    /// <summary>A picture set: whole fruits and their halves, in the same order.</summary>
    public sealed record Skin(string Name, IReadOnlyList<Sprite> WholeSprites, IReadOnlyList<Sprite> SliceSprites);

    /// <summary>
    /// A difficulty's tuning: <see cref="Speed"/> is a tenth of a fruit's step in one frame at 60 frames a second,
    /// <see cref="Size"/> its scale, <see cref="RandomTime"/> the seconds between fruits, <see cref="Countdown"/> the
    /// seconds of play.
    /// </summary>
    public sealed record Difficulty(string Name, float Speed, float Size, float RandomTime, float Countdown);

    /// <summary>One fruit: its whole picture, its halves, its speed and size.</summary>
    public sealed record Config(Sprite WholeSprites, Sprite SliceSprites, float Speed, float Size);
}
