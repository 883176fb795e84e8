/*
 * Plays a timed odd-one-out game on a square board of coloured tiles. The start panel's event runs
 * Init, which sets the stakes, builds the tiles once and colours them through Refresh. After that
 * a ColorChoiceItem calls ChoseRight or ChoseWrong when tapped, and OnUpdate calls ChoseWrong
 * itself when the answer time is used up. Both restart the answer time and recolour the same
 * tiles. IsStartGame gates taps and updates, and End clears it on a win or a loss.
 */
namespace Lumora.Games.Findpicture.ColorChoice;

/// <summary>
/// The round on the shell's panels: a board of one colour with one tile a little off, recoloured after every answer; a
/// right tap scores, a wrong one or a time-out costs as much, and 180 s win unless the score falls below 1 first.
/// </summary>
public sealed class ColorChoiceManager(
    GameStartPanel mainBase,
    GameSidePanel gameBase,
    GameOverPanel overBase,
    GridLayout board
) : Component
{
    public const int StartScore = 100;
    public const float GameSeconds = 180;
    public const float BoardSide = 1380;
    public const float CellGap = 10;

    /// <summary>
    /// Positions of the values on the side panel, in the order of the SideLabels in ColorChoice; a
    /// change there must be made here too.
    /// </summary>
    private const int ScoreLabel = 0;
    private const int GameTimeLabel = 1;
    private const int AnswerTimeLabel = 2;
    /// <summary>
    /// A base channel lies between 0.1 and 0.9 and the odd tile moves by at most 0.1, so each
    /// channel stays within 0 to 1 without clamping.
    /// </summary>
    private const float LowestChannel = 0.1f;
    private const float HighestChannel = 0.9f;
    private const float LargestOffset = 0.1f;

    private readonly List<ColorChoiceItem> _items = [];

    public int Score { get; private set; } = StartScore;
    public int AddScore { get; private set; }
    public float PlayTime { get; set; } = GameSeconds;
    public int Timer { get; private set; }
    public float PauseTime { get; private set; }
    public bool IsStartGame { get; private set; }
    public IReadOnlyList<ColorChoiceItem> Items => _items;
    public float CellSide => board.CellSize?.X ?? 0;

    public void ChoseRight()
    {
        if (!IsStartGame)
            return;
        Audio.Play(Rng.Pick(ColorChoiceArt.RightClips));
        PauseTime = Timer;
        Score += AddScore;
        gameBase.SetValueText(ScoreLabel, Score);
        Refresh();
    }

    /// <summary>
    /// Also the way a time-out is charged. On the first level and difficulty a miss costs 3, so 33
    /// misses in a row leave 1 point and the 34th loses; on the last ones it costs 32 and the
    /// fourth loses.
    /// </summary>
    public void ChoseWrong()
    {
        if (!IsStartGame)
            return;
        Audio.Play(Rng.Pick(ColorChoiceArt.WrongClips));
        PauseTime = Timer;
        Score -= AddScore;
        if (Score < 1)
        {
            End();
            overBase.OpenOverPanel(0, true, GameOverPanel.Outcome.FailLevel);
            Audio.Play(ColorChoiceArt.LoseAudioClip);
        }
        gameBase.SetValueText(ScoreLabel, Score);
        Refresh();
    }

    protected override void OnCreate() => mainBase.OnStartGame += Init;

    protected override void OnUpdate()
    {
        if (!IsStartGame)
            return;
        PlayTime -= Time.DeltaTime;
        var whole = Math.Max((int)PlayTime, 0);
        gameBase.SetValueText(GameTimeLabel, $"{whole / 60:00}:{whole % 60:00}");
        // Checked before the answer time, so a frame in which both run out is a win and not one
        // more miss.
        if (PlayTime <= 0)
        {
            End();
            overBase.OpenOverPanel(Score, true, GameOverPanel.Outcome.PassLevel);
            Audio.Play(ColorChoiceArt.WinAudioClip);
            return;
        }
        PauseTime -= Time.DeltaTime;
        if (PauseTime <= 0)
            ChoseWrong();
        gameBase.SetValueText(AnswerTimeLabel, (int)MathF.Ceiling(Math.Max(PauseTime, 0)));
    }

    /// <summary>
    /// Both choices count from 0. Level 2 with difficulty 1 gives 5 × 5 tiles, 4 - 1 = 3 s an
    /// answer and 5 * 2 = 10 points; the highest difficulty, 3, still leaves 1 s.
    /// </summary>
    private void Init()
    {
        IsStartGame = true;
        var (level, difficulty) = (GameStartPanel.Level, GameStartPanel.Difficulty);
        Timer = 4 - difficulty;
        PauseTime = Timer;
        AddScore = (level + 3) * (difficulty + 1);
        gameBase.SetValueText(ScoreLabel, Score);
        var side = level + 3;
        board.Columns = side;
        board.CellSize = new((BoardSide - CellGap * level) / side);
        board.Gap = CellGap;
        for (var index = 0; index < side * side; index++)
        {
            var item = ColorChoiceItem.Create();
            item.Node.Under(board.Node);
            item.Init(this);
            _items.Add(item);
        }
        Refresh();
    }

    /// <summary>A new colouring: one base colour, and the odd tile off it by one amount with its own sign in each channel.</summary>
    private void Refresh()
    {
        var odd = Rng.Range(0, _items.Count);
        var (red, green, blue) = (Channel(), Channel(), Channel());
        var offset = Rng.Range(0f, LargestOffset);
        // The sign is drawn for each channel: a base of (0.5, 0.3, 0.8) with an offset of 0.06 may
        // become (0.56, 0.24, 0.86).
        var oddColour = new Color(red + Signed(offset), green + Signed(offset), blue + Signed(offset), 1);
        foreach (var (index, item) in _items.Index())
        {
            item.IsColor = index == odd;
            item.Color = item.IsColor ? oddColour : new Color(red, green, blue, 1);
        }

        static float Channel() => Rng.Range(LowestChannel, HighestChannel);

        static float Signed(float offset) => Rng.Chance(0.5f) ? offset : -offset;
    }

    /// <summary>
    /// Callers open the result panel after this; the cleared flag makes later taps return at once.
    /// </summary>
    private void End()
    {
        IsStartGame = false;
        Node.Active = false;
    }
}
