/*
 * Runs one round from start to result. The constructor wires the panels and tints the cue; then
 * either the menu's StartGame or a delayed call from OnStart reaches Init, which builds the points
 * and items of the saved level. From there each tap comes back from an item through Answer, which
 * changes the score and redeals with ResetPer, while OnUpdate runs the clock. Both can reach
 * GameOver, and IsPlaying gates both.
 */
namespace Lumora.Games.Findpicture.MovingFind;

/// <summary>
/// The round: a layout of moving items with one showing the target; a right tap scores 10, a wrong one costs 10, and
/// every tap deals new pictures. The clock or a score at 0 ends it.
/// </summary>
public sealed class MovingFindGameManager : Component
{
    public const int StartScore = 100;
    public const int Step = 10;
    public const float Timer = 120;
    public const float StartDelay = 0.25f;
    public const string BestFormat = "历史最佳：：{0}";
    public const float ItemSide = 150;

    private readonly Node _field;
    private readonly Image _targetB;
    private readonly Image _targetR;
    private readonly Dropdown _dLevel;
    private readonly GameRound _round;
    /// <summary>
    /// Opening this dialog leaves time running, so OnUpdate checks IsOpen itself to hold the clock.
    /// </summary>
    private readonly Dialog _settings = GamePanels.Pause(title: "设置", stopsTime: false);
    private readonly DifficultyStart _start;
    private readonly StatBox _scoreStat = Ui.Stat("得分");
    private readonly StatBox _timeStat = Ui.Stat("时间");
    private readonly Node _difficultyBadge = DifficultyBadge.Group();
    private readonly List<MovingItem> _items = [];
    private List<Sprite> _sprites = [];
    private float _timer;
    /// <summary>
    /// Feeds the badge only; the items read their pace from Prefs under DifficultyKey.
    /// </summary>
    private int _difficulty;

    public MovingFindGameManager(MovingFindVariant variant, Node field, Image targetB, Image targetR)
    {
        (Variant, _field, _targetB, _targetR) = (variant, field, targetB, targetR);
        var (levelRow, dropdown) = GamePanels.Choice(
            "关卡",
            MovingFindLayouts.All.Select(layout => layout.Name),
            variant.LevelKey
        );
        _dLevel = dropdown;
        _start = new(Variant.DifficultyKey, _ => StartGame(), ["简单", "普通", "困难", "闪烁"]);
        _round = new(
            GamePanels.Start(_start.Play, levelRow),
            GamePanels.Result(restart: () => LoadScene(false), menu: () => LoadScene(true)),
            new(variant.BestKey, BestFormat),
            GamePanels.Side(
                [_scoreStat, _timeStat, _difficultyBadge],
                GamePanels.RestartButton(() => LoadScene(false)),
                GamePanels.MenuButton(() => LoadScene(true)),
                GamePanels.SettingsButton(_settings.Open)
            )
        );
        _round.Menu.Node.Active = TrainedCourse.Current.ShowsOwnMenu;
        // The cue's tint order is drawn once per scene, independently of the order each item draws
        // for itself.
        var firstOnB = Rng.Chance(0.5f);
        (_targetB.Color, _targetR.Color) = firstOnB
            ? (variant.Glasses.FirstTint, variant.Glasses.SecondTint)
            : (variant.Glasses.SecondTint, variant.Glasses.FirstTint);
    }

    public MovingFindVariant Variant { get; }
    public int Score { get; private set; } = StartScore;
    public bool IsPlaying { get; private set; }
    public float SecondsLeft => Timer - _timer;
    public IReadOnlyList<MovingItem> Items => _items;
    public Sprite? Target => _targetB.Sprite;

    public void Answer(bool isImage)
    {
        // Items stay tappable before the start and after the end, so late or early taps are
        // dropped here.
        if (!IsPlaying)
            return;
        if (isImage)
        {
            Audio.Play(Rng.Pick(MovingFindArt.SoundList));
            Score += Step;
        }
        else
        {
            Score -= Step;
            // With no hits, the tenth wrong tap takes the score from 100 to 0 and ends the round
            // without another deal.
            if (Score <= 0)
            {
                GameOver();
                return;
            }
        }
        ResetPer();
        _scoreStat.Show(Score);
    }

    protected override void OnStart()
    {
        _difficulty = (int)TrainedCourse.Current.Difficulty;
        DifficultyBadge.Show(_difficultyBadge, _difficulty);
        // Without the menu nobody calls StartGame, so the round starts by itself and uses the
        // level already stored.
        if (!TrainedCourse.Current.ShowsOwnMenu)
            After(StartDelay, Init);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || _settings.IsOpen)
            return;
        _timer += Time.DeltaTime;
        // Rounding up shows 1 while 0.2 s remain, so 0 appears only when time is out; Max hides
        // the overshoot of the last frame.
        _timeStat.Show((int)MathF.Ceiling(Math.Max(SecondsLeft, 0)));
        if (SecondsLeft <= 0)
            GameOver();
    }

    private void StartGame()
    {
        // Must come before Init, which takes the level from Prefs and not from the dropdown.
        Prefs.SetInt(Variant.LevelKey, _dLevel.Value);
        Init();
    }

    /// <summary>
    /// Adds to _items without clearing it, so it relies on running once per scene; a restart
    /// reloads the scene instead.
    /// </summary>
    private void Init()
    {
        IsPlaying = true;
        _round.Begin();
        _scoreStat.Show(Score);
        // A stored level outside the list, such as 7 with three layouts, falls to the nearest
        // valid index.
        var level = Math.Clamp(Prefs.GetInt(Variant.LevelKey), 0, MovingFindLayouts.All.Count - 1);
        var points = new Node("Points").Under(_field);
        foreach (var orbit in MovingFindLayouts.All[level].Orbits)
        {
            var point = new Node("Tr").Under(points).Add(new MovePoint(orbit));
            point.Node.LocalPosition2D = orbit.Centre;
            var item = MovingItem.Create(point.Node, ItemSide, () => this, Variant.Glasses);
            // The item hangs under the field and not under its point, so it chases the point at
            // its own pace instead of being carried along.
            item.Node.Under(_field).LocalPosition2D = orbit.Centre;
            _items.Add(item);
        }
        ResetPer();
    }

    /// <summary>A new deal on the same moving items.</summary>
    private void ResetPer()
    {
        _sprites = Shuffle.DrawAllFrom(MovingFindArt.RimmedSprites.ToList());
        var target = Rng.Range(0, _items.Count);
        // The same index picks the cue's sprite here and the matching item in the loop below,
        // which keeps cue and answer in step.
        _targetB.Sprite = _targetR.Sprite = _sprites[target];
        foreach (var (index, item) in _items.Index())
        {
            item.SetPicture(_sprites[index]);
            item.IsImage = index == target;
        }
    }

    private void GameOver()
    {
        IsPlaying = false;
        _round.End(Score);
    }

    private void LoadScene(bool main) => GameFlow.Reload(withMenu: main);
}
