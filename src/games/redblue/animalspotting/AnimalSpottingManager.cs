using System.Globalization;

namespace Lumora.Games.RedBlue.AnimalSpotting;

/// <summary>
/// The quiz: a target animal shows for a second, then every copy of it in the grid is to be tapped. A copy found scores
/// and goes, a wrong tap costs a point; with every copy found a new target and grid follow. The score starts at 3; the
/// game ends when it would fall below 0, or after 120 s.
/// </summary>
public sealed class AnimalSpottingManager : Component
{
    public const int StartScore = 3;
    public const float RoundSeconds = 120;
    public const float HintSeconds = 1;

    /// <summary>The grid sizes to choose from.</summary>
    public static readonly IReadOnlyList<DropdownMessage> Message =
    [
        new("3×3 九格", GridCount: 3, GridSize: 240, GenerateCount: 9),
        new("4×4 十六格", GridCount: 4, GridSize: 200, GenerateCount: 16),
        new("6×4 二十四格", GridCount: 6, GridSize: 170, GenerateCount: 24),
        new("7×5 三十五格", GridCount: 7, GridSize: 140, GenerateCount: 35),
    ];

    private readonly Func<AnimalCell> _answer;
    private readonly List<AnimalCell> _answers = [];
    private readonly GameRound _round;
    private DelayedCall? _hint;
    private int _score;

    public AnimalSpottingManager(
        GridLayout grid,
        Func<AnimalCell> answer,
        Image imageRight,
        Image imageHint,
        Node hintPanel
    )
    {
        (GridLayoutGroup, _answer, ImageRight, ImageHint, HintPanel) = (grid, answer, imageRight, imageHint, hintPanel);
        HintPanel.Active = false;
        (var row, Dropdown) = GamePanels.Choice("格子", []);
        Dropdown.Options = [.. Message.Select(message => message.Name)];
        SetPanel = GamePanels.Pause([GamePanels.SoundToggle()], restart: GameStart, menu: GoHome, title: "设置");
        GamePanel = GamePanels.Side(
            [Ui.Column(Ui.Label("找它", Theme.SmallText), ImageRight).Named("Target"), TextScore, TextTime],
            GamePanels.SettingsButton(SetPanel.Open)
        );
        _round = new(GamePanels.Start(GameStart, row), GamePanels.Result(GameStart, GoHome), new(HistoryKey), GamePanel)
        {
            LogsScore = false,
        };
    }

    public GridLayout GridLayoutGroup { get; }
    public Image ImageRight { get; }
    public Image ImageHint { get; }
    public Node HintPanel { get; }
    public Dropdown Dropdown { get; }
    public Dialog MainPanel => _round.Menu;
    public Node GamePanel { get; }
    public Dialog SetPanel { get; }
    public ResultPanel OverPanel => _round.Result;
    public StatBox TextTime { get; } = Ui.Stat("时间");
    public StatBox TextScore { get; } = Ui.Stat("得分");
    public DropdownMessage NowMessage { get; private set; } = Message[0];
    public IReadOnlyList<AnimalCell> Cells => _answers;
    public int RightCount { get; set; }
    public float RemainingTime { get; private set; }
    public int RightNumber { get; private set; }
    public int Targets { get; private set; }

    public static string HistoryKey => $"{Scenes.Active.Name}History";

    /// <summary>Play runs: the play view shows and neither the settings nor the over panel do.</summary>
    public bool IsPlaying => GamePanel.Active && !SetPanel.IsOpen && !OverPanel.IsOpen;

    /// <summary>Below 0 the score stays at 0 and the game ends.</summary>
    public int Score
    {
        get => _score;
        set
        {
            _score = value;
            if (value < 0)
            {
                _score = 0;
                GameOver();
            }
            TextScore.Show(_score);
        }
    }

    /// <summary>The start button, and the over panel's restart.</summary>
    public void GameStart()
    {
        NowMessage = Message[Math.Clamp(Dropdown.Value, 0, Message.Count - 1)];
        SetAnswerNumber();
        OverPanel.Close();
        SetPanel.Close();
        _round.Begin();
        Score = StartScore;
        RightCount = 0;
        RemainingTime = RoundSeconds;
        ShowTime();
    }

    public void GoHome()
    {
        GamePanel.Active = false;
        SetPanel.Close();
        OverPanel.Close();
        HintPanel.Active = false;
        MainPanel.Open();
    }

    /// <summary>Lays the grid out again at the chosen size, with as many cells as it takes; the extra ones hide.</summary>
    public void SetAnswerNumber()
    {
        GridLayoutGroup.Enabled = true;
        GridLayoutGroup.Columns = NowMessage.GridCount;
        GridLayoutGroup.CellSize = new(NowMessage.GridSize, NowMessage.GridSize);
        while (_answers.Count < NowMessage.GenerateCount)
            _answers.Add(_answer());
        for (var i = NowMessage.GenerateCount; i < _answers.Count; i++)
            _answers[i].Node.Active = false;
    }

    /// <summary>A new target, shown large for a second, and the grid dealt again.</summary>
    public void NewPlay()
    {
        Targets++;
        RightNumber = Rng.Range(0, AnimalSpottingArt.ColorAnimal.Count);
        ImageRight.Sprite = ImageHint.Sprite = AnimalSpottingArt.ColorAnimal[RightNumber];
        HintPanel.Active = true;
        SetAnswer();
        _hint?.Cancel();
        _hint = After(HintSeconds, RightAnswerHint);
    }

    public void RightAnswerHint() => HintPanel.Active = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        if (RightCount == 0 && RemainingTime > 0)
            NewPlay();
        RemainingTime -= Time.DeltaTime;
        ShowTime();
        if (RemainingTime <= 0)
            GameOver();
    }

    private void SetAnswer()
    {
        for (var i = 0; i < NowMessage.GenerateCount; i++)
        {
            var cell = _answers[i];
            cell.Node.Active = true;
            var animal = Rng.Range(0, AnimalSpottingArt.WhiteAnimal.Count);
            cell.Animal = animal;
            cell.IsRight = animal == RightNumber;
            if (cell.IsRight)
                RightCount++;
            cell.Image.Sprite = AnimalSpottingArt.WhiteAnimal[animal];
            cell.Image.Color = Rng.Chance(0.5f) ? Color.Red : Color.Blue;
        }
    }

    private void GameOver()
    {
        if (OverPanel.IsOpen)
            return;
        HintPanel.Active = false;
        _round.End(_score);
    }

    private void ShowTime() =>
        TextTime.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}", MathF.Max(RemainingTime, 0));

    /// <summary>A grid size: its name, its columns, the side of a cell and the number of cells.</summary>
    public sealed record DropdownMessage(string Name, int GridCount, int GridSize, int GenerateCount);
}
