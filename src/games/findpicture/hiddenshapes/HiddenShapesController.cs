namespace Lumora.Games.Findpicture.HiddenShapes;

/// <summary>
/// The quiz on the shell's panels: the chosen skin's shapes are asked in random order as black shadows; a right name
/// reveals the picture, scores by the shape's place and adds time; a wrong one only moves on. All asked wins, and the
/// clock running out loses.
/// </summary>
public sealed class HiddenShapesController : Component
{
    public const float TimeBonus = 2;
    public const float BonusPerLevel = 10;
    public const float GameOverDelay = 1.5f;
    public const float VictoryDelay = 0.5f;

    private const int TimeLabel = 0;
    private const int ScoreLabel = 1;
    private const float RevealWait = 0.1f;
    private const float RevealSeconds = 0.6f;
    private const float RevealRate = 5;
    private const float CountRate = 10;
    private const float NextWait = 1;
    private const float HideWait = 0.5f;

    private readonly GameStartPanel _mainBase;
    private readonly GameSidePanel _gameBase;
    private readonly GameOverPanel _overBase;
    private readonly Image _shapeHolder;
    private readonly Node _shapeHolderPanel;
    private readonly Node _answersHolder;
    private readonly Animator _shapeAnimator;
    private Sprite[] _shapeList = [];
    private string[] _allAnswers = [];
    private Tween? _fading;

    public HiddenShapesController(
        GameStartPanel mainBase,
        GameSidePanel gameBase,
        GameOverPanel overBase,
        Image shapeHolder,
        Node shapeHolderPanel,
        Node answersHolder
    )
    {
        (_mainBase, _gameBase, _overBase) = (mainBase, gameBase, overBase);
        (_shapeHolder, _shapeHolderPanel, _answersHolder) = (shapeHolder, shapeHolderPanel, answersHolder);
        _shapeAnimator = HiddenShapesClips.ForShape(shapeHolder.Node);
    }

    public float TimeLeft { get; set; }
    public bool TimeRunning { get; private set; }
    public bool IsGameOver { get; private set; }
    public float Score { get; private set; }
    public float ScoreCount { get; private set; }
    public int ObjectIndex { get; private set; }
    public IReadOnlyList<Sprite> ShapeList => _shapeList;

    /// <summary>Which outcome ended the game, once one has.</summary>
    public GameOverPanel.Outcome? Outcome { get; private set; }

    public string ShapeName => _shapeHolder.Node.Name;
    public Color ShapeColour => _shapeHolder.Color;
    public Vector2 ShapeSize => _shapeHolder.Node.Rect.Size;
    public IEnumerable<PushButton> Answers => _answersHolder.Children.Select(child => child.Require<PushButton>());

    /// <summary>Every element leaves its place: an element is only ever swapped with one before it.</summary>
    public static void ShuffleArray<T>(T[] array)
    {
        for (var i = array.Length - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }

    public void ChooseAnswer(PushButton button)
    {
        var animator = button.Node.Require<Animator>();
        if (button.Label.Text == ShapeName)
        {
            TimeRunning = false;
            ChangeScore(BonusPerLevel * (ObjectIndex + 1));
            TimeLeft += TimeBonus;
            _gameBase.SetValueText(TimeLabel, (int)MathF.Ceiling(TimeLeft));
            animator.Restart(HiddenShapesClips.ButtonCorrect);
            Bursts.Sparkle(_shapeHolder);
            Audio.Play(HiddenShapesArt.SoundCorrect);
            _shapeHolderPanel.SiblingIndex = _shapeHolderPanel.Parent!.Children.Count - 1;
            Run(RevealObject());
        }
        else
        {
            animator.Restart(HiddenShapesClips.ButtonWrong);
            Audio.Play(HiddenShapesArt.SoundWrong);
        }
        foreach (var answer in Answers)
            answer.Interactable = false;
        Run(LevelUp());
    }

    protected override void OnCreate() => _mainBase.OnStartGame += Init;

    protected override void OnUpdate()
    {
        if (Score > ScoreCount && !IsGameOver)
        {
            ScoreCount += (Score - ScoreCount) * Math.Clamp(Time.DeltaTime * CountRate, 0, 1);
            UpdateScore();
        }
        if (TimeLeft > 0 && TimeRunning && !IsGameOver)
        {
            TimeLeft -= Time.DeltaTime;
            _gameBase.SetValueText(TimeLabel, (int)MathF.Ceiling(Math.Max(TimeLeft, 0)));
            if (TimeLeft <= 0)
                UpdateTime();
        }
    }

    private void Init()
    {
        var skin = HiddenShapesSkin.All[Math.Clamp(GameStartPanel.Skin, 0, HiddenShapesSkin.All.Count - 1)];
        _shapeList = [.. skin.Shapes];
        UpdateScore();
        _allAnswers = [.. _shapeList.Select(shape => shape.Name)];
        ShuffleArray(_shapeList);
        Run(UpdateLevel());
        SetFREE();
    }

    private void SetFREE()
    {
        var (size, seconds, fadeSeconds) = GameStartPanel.Difficulty switch
        {
            1 => (0.7f, 20f, 0f),
            2 => (0.4f, 10f, 2f),
            3 => (0.3f, 8f, 1f),
            _ => (1f, 30f, 0f),
        };
        _shapeHolder.Node.Sized(_shapeHolder.Node.Rect.Width * size, _shapeHolder.Node.Rect.Height * size);
        TimeLeft = seconds;
        _gameBase.SetValueText(TimeLabel, (int)MathF.Ceiling(TimeLeft));
        if (fadeSeconds > 0)
            _fading = _shapeHolder.TweenAlpha(0, fadeSeconds).Looped();
    }

    private void UpdateScore() => _gameBase.SetValueText(ScoreLabel, (int)MathF.Ceiling(ScoreCount));

    private void ChangeScore(float points)
    {
        Score += points;
        UpdateScore();
    }

    private IEnumerable<Wait> UpdateLevel()
    {
        foreach (var answer in Answers)
        {
            answer.Interactable = true;
            answer.Node.Require<Animator>().Restart(HiddenShapesClips.ButtonShow);
        }
        var shape = _shapeList[ObjectIndex];
        _shapeHolder.Sprite = shape;
        _shapeHolder.Node.Name = shape.Name;
        _shapeAnimator.Restart(HiddenShapesClips.ObjectShow);
        _shapeHolder.Color = Color.Black.WithAlpha(_shapeHolder.Alpha);
        ShuffleArray(_allAnswers);
        var buttons = Answers.ToList();
        foreach (var (index, button) in buttons.Index())
            button.Text = _allAnswers[index];
        if (!buttons.Any(button => button.Text == shape.Name))
            buttons[0].Text = shape.Name;
        for (var index = 0; index < buttons.Count; index++)
        {
            var button = _answersHolder.Children[index];
            button.SiblingIndex = Rng.Value > 0.5f ? 0 : buttons.Count - 1;
        }
        yield return Wait.EndOfFrame;
        TimeRunning = true;
        foreach (var answer in Answers)
            answer.Interactable = true;
    }

    private IEnumerable<Wait> RevealObject()
    {
        yield return Wait.Seconds(RevealWait);
        _shapeAnimator.Restart(HiddenShapesClips.ObjectReveal);
        for (var elapsed = 0f; elapsed < RevealSeconds; elapsed += Time.DeltaTime)
        {
            var share = Math.Clamp(Time.DeltaTime * RevealRate, 0, 1);
            var colour = _shapeHolder.Color;
            _shapeHolder.Color = new Color(
                colour.R + (1 - colour.R) * share,
                colour.G + (1 - colour.G) * share,
                colour.B + (1 - colour.B) * share,
                colour.A
            );
            yield return Wait.Frame;
        }
        _shapeHolder.Color = Color.White.WithAlpha(_shapeHolder.Alpha);
        _shapeHolderPanel.SiblingIndex = 0;
    }

    private IEnumerable<Wait> LevelUp()
    {
        yield return Wait.Seconds(NextWait);
        _shapeAnimator.Restart(HiddenShapesClips.ObjectHide);
        foreach (var answer in Answers)
            answer.Node.Require<Animator>().Restart(HiddenShapesClips.ButtonHide);
        yield return Wait.Seconds(HideWait);
        ObjectIndex++;
        if (ObjectIndex >= _shapeList.Length)
            End(GameOverPanel.Outcome.PassLevel, VictoryDelay);
        else if (!IsGameOver)
            Run(UpdateLevel());
    }

    private void UpdateTime()
    {
        End(GameOverPanel.Outcome.FailLevel, GameOverDelay);
        _shapeAnimator.Restart(HiddenShapesClips.ObjectHide);
        foreach (var answer in Answers)
        {
            answer.Interactable = false;
            answer.Node.Require<Animator>().Restart(HiddenShapesClips.ButtonHide);
        }
        Audio.Play(HiddenShapesArt.SoundTimeUp);
    }

    /// <summary>
    /// <c>GameOver</c> and <c>Victory</c>: the first outcome stands, so that the clock running out during the change
    /// after the last shape cannot open the over panel twice with two verdicts.
    /// </summary>
    private void End(GameOverPanel.Outcome outcome, float delay)
    {
        if (IsGameOver)
            return;
        IsGameOver = true;
        Outcome = outcome;
        _fading?.Kill();
        After(delay, () => _overBase.OpenOverPanel((int)MathF.Ceiling(ScoreCount), true, outcome));
    }
}
