/*
 * Trains recall of numbered pictures by switching between a lit group and a dark page with a
 * question. The menu, the choice of level and the instructions lead to StartInit, which deals the
 * cards and runs GetReady. Once the voice has spoken, _isPlaying lets OnUpdate count each phase
 * and call ImageSwitch at its end. ImageSwitch reads from Group.Active which phase is over, and
 * _imageIndex counts the questions until GameOver.
 */
namespace Lumora.Programs.Afterimage;

/// <summary>The special training: numbered pictures light up, and in each dark pause a voice asks for the next of them.</summary>
public sealed class SpecialTraining : Component
{
    public const string DifficultyKey = "AfterimageSpecialTrainDiffent";

    private const float CardSize = 310;

    /// <summary>
    /// Seconds is the length of one phase, light or dark. A run has two phases for each slot, so
    /// the first level takes about 3 x 2 x 5 = 30 seconds and the last 6 x 2 x 3 = 36.
    /// </summary>
    private static readonly Level[] Levels =
    [
        new(Slots: 3, Columns: 3, Seconds: 5, "hatching-chick", Theme.Green),
        new(Slots: 4, Columns: 2, Seconds: 4, "baby-chick", Theme.Blue),
        new(Slots: 6, Columns: 3, Seconds: 3, "rooster", Theme.Pink),
    ];

    private readonly ProgramVoice _voice = new();
    private readonly Label _question = Ui.Label("", Theme.LargeText, AfterimageArt.Dim)
        .Anchored(Anchor.Bottom, 0, Theme.Margin);
    private readonly Node _dark = AfterimageArt.Cover(Color.Black).Hidden().Node;
    private readonly AfterimageFrame _frame;
    private readonly Node _panelMain;
    private readonly Node _panelChoose;
    private readonly Node _panelIntro;
    private readonly Dialog _panelSet = GamePanels.Pause(stopsTime: false, title: "设置");
    private Skin _skin = AfterimageArt.Categories[0];
    private int _diff = Prefs.GetInt(DifficultyKey);
    /// <summary>
    /// Number of the picture last asked for; 0 until the first dark phase.
    /// </summary>
    private int _imageIndex;
    private float _time;
    private bool _isPlaying;

    public SpecialTraining()
    {
        // The question is a child of the dark page, so it comes and goes with it.
        _frame = new(Ui.Group(_dark.With(_question), Group, AfterimageArt.FixationPoint()), GameFlow.Reload);
        _frame.AddSettingsButton(_panelSet.Open);
        _panelMain = _frame.AddMenu(OnPlayButtonOnClick, LevelMark());
        _panelChoose = _frame.Add(
            ProgramUi.Page(
                "选择难度",
                AfterimageArt.Setting,
                Ui.Row(
                    Levels.Select(
                        (level, index) =>
                            ProgramUi.Choice(
                                GamePanels.Difficulties[index],
                                Pictures.Get(level.Picture),
                                level.Colour,
                                () => SetDifficulty(index)
                            )
                    )
                )
            )
        );
        _panelIntro = _frame.AddInstructions(
            () => _frame.Show(_panelMain),
            StartInit,
            [
                ProgramUi.Tip("亮的时候\n记住几号是什么", Pictures.Get("input-numbers")),
                ProgramUi.Tip("变黑后听到几号\n就大声说出它", Pictures.Get("speaker-high-volume")),
            ]
        );
    }

    /// <summary>The lit ground with the numbered pictures.</summary>
    public Node Group { get; } = AfterimageArt.Light();

    /// <summary>
    /// A stored or course difficulty outside the table falls back to the first level: 3 or -1 gives
    /// Levels[0].
    /// </summary>
    private Level Chosen => Levels[_diff >= 0 && _diff < Levels.Length ? _diff : 0];

    protected override void OnAttached() => Node.Add(_voice);

    protected override void OnStart()
    {
        if (TrainedCourse.Current.ShowsOwnMenu)
            _frame.Show(_panelMain);
        else
            StartInit();
    }

    protected override void OnUpdate()
    {
        if (!_isPlaying || _panelSet.IsOpen)
            return;
        _time += Time.DeltaTime;
        if (_time <= Chosen.Seconds)
            return;
        // Cleared before the switch, so that the next phase gets its full length.
        _time = 0;
        ImageSwitch();
    }

    /// <summary>
    /// A course difficulty without a name in the list gives null, and the menu then has no mark.
    /// </summary>
    private static Pill? LevelMark() =>
        GamePanels.Difficulties.ElementAtOrDefault((int)TrainedCourse.Current.Difficulty) is { } name
            ? Ui.Pill($"难度：{name}", Pictures.Get("glowing-star"))
            : null;

    private void OnPlayButtonOnClick()
    {
        if (GameFlow.AsksDifficulty)
            _frame.Show(_panelChoose);
        else
            SetDifficulty((int)TrainedCourse.Current.Difficulty);
    }

    private void SetDifficulty(int diff)
    {
        // Stored as well as kept, because a start without the menu skips this method and uses the
        // stored level.
        Prefs.SetInt(DifficultyKey, _diff = diff);
        _frame.Show(_panelIntro);
    }

    private void StartInit()
    {
        _skin = Rng.Pick(AfterimageArt.Categories);
        // A shuffled copy is dealt, so the shared category keeps its order. Questions are counted
        // by Slots, so a category needs at least as many pictures as the largest level, six.
        var pictures = Shuffle.CopyOf(_skin.Sprites).Take(Chosen.Slots);
        Group.With(Ui.Grid(Chosen.Columns, pictures.Select(Card)));
        _frame.Show(_frame.PanelGame);
        Run(GetReady());
    }

    /// <summary>
    /// The index counts from 0 and the card shows one more, which matches the numbers that AskFor
    /// speaks.
    /// </summary>
    private static Node Card(Sprite picture, int index)
    {
        var number = Ui.Box(Theme.Ink, RoundedBox.FullyRound).Sized(76).With(Ui.Label($"{index + 1}", 48, Color.White));
        return Ui.Box(Color.Hex(0xFFE9A8))
            .Sized(CardSize)
            .With(Ui.Picture(picture, CardSize * 0.72f), number.Anchored(Anchor.TopLeft, 8, -8))
            .Node;
    }

    private IEnumerable<Wait> GetReady()
    {
        yield return _voice.Say("做好准备");
        // Set only after the spoken line, so the first light phase is not shortened by it.
        _isPlaying = true;
    }

    private void ImageSwitch()
    {
        if (Group.Active)
        {
            (Group.Active, _dark.Active) = (false, true);
            // Raised before use: the first dark phase asks for number 1.
            Run(AskFor(++_imageIndex));
        }
        else if (_imageIndex >= Chosen.Slots)
        {
            GameOver();
        }
        else
        {
            (Group.Active, _dark.Active) = (true, false);
            Audio.Play(Rng.Pick(ProgramVoice.Flips));
        }
    }

    private IEnumerable<Wait> AskFor(int number)
    {
        _question.Text = $"{number}号是什么{_skin.Name}？";
        // Waits for the number to be spoken, so that the category name does not talk over it.
        yield return _voice.Say($"{number}");
        _voice.Say(_skin.Name);
    }

    private void GameOver()
    {
        _isPlaying = false;
        _frame.Show(_frame.PanelOver);
        Audio.Play(Sfx.Win);
    }

    /// <summary>A category of pictures. Its name is also the key of its spoken line.</summary>
    public sealed record Skin(string Name, IReadOnlyList<Sprite> Sprites);

    private sealed record Level(int Slots, int Columns, float Seconds, string Picture, Color Colour);
}
