namespace Lumora.Games.Findpicture.Pinpoint;

/// <summary>
/// The game: six slots each hold a picture of the set in play, one of them the target that the cue shows. A hit scores
/// the difficulty plus one and deals again; a miss costs as much. It is won when the 300 s are used up and lost when the
/// score drops below 1.
/// </summary>
public sealed class PinpointManager : Component
{
    /// <summary>A set of pictures.</summary>
    public sealed record Skin(IReadOnlyList<Sprite> Sprites);

    /// <summary>What one slot shows: its picture, its swing's half-width, the difficulty, and whether it is the target.</summary>
    public sealed record Item(float X, int Difficulty, bool IsClick, Sprite Sprite);

    public const string DifficultyKey = "PinpointDiffent";
    public const string HistoryKey = "PinpointHistory";
    public const int GameSeconds = 300;
    public const int StartScore = 10;
    public const int SlotCount = 6;

    /// <summary>The swing half-widths are drawn one from each band of this width, the first from 0.</summary>
    public const float SwingBand = 5;

    private const float DecorationSeconds = 10;

    private readonly Node _playPanel;
    private readonly IReadOnlyList<Node> _slots;
    private readonly IReadOnlyList<Image> _quantityImages;
    private readonly Image _cue;
    private readonly StatBox _timeStat = Ui.Stat("剩余秒数");
    private readonly StatBox _scoreStat = Ui.Stat("得分");
    private readonly Node _difficultyBadge = DifficultyBadge.Group();
    private readonly Dialog _settings = GamePanels.Pause(title: "设置", stopsTime: false);
    private readonly DifficultyStart _start;
    private readonly GameRound _round;
    private readonly Countdown _clock;
    private List<Sprite> _setPictures = [];
    private int _difficulty;
    private int _quantityIndex;
    private float _quantityTimer;

    public PinpointManager(Node playPanel, IReadOnlyList<Node> slots, IReadOnlyList<Image> quantityImages, Image cue)
    {
        (_playPanel, _slots, _quantityImages, _cue) = (playPanel, slots, quantityImages, cue);
        _start = new(DifficultyKey, GameInit);
        _round = new(
            GamePanels.Start(_start.Play),
            GamePanels.Result(restart: () => LoadScene(false), menu: () => LoadScene(true)),
            new(HistoryKey, BestScore.AsciiColon),
            GamePanels.Side(
                [_scoreStat, _timeStat, _difficultyBadge],
                GamePanels.RestartButton(() => LoadScene(false)),
                GamePanels.MenuButton(() => LoadScene(true)),
                GamePanels.SettingsButton(_settings.Open)
            )
        );
        _clock = _timeStat.Node.Add(new Countdown(_timeStat, GameSeconds) { PausedBy = _settings });
        _clock.Ended += () => GameOver(true);
        ShowDecoration();
        _round.MenuOrStart(() => GameInit(Prefs.GetInt(DifficultyKey)));
    }

    public int Timer => _clock.Seconds;
    public int Score { get; private set; }
    public int Difficulty => _difficulty;
    public bool IsPlaying { get; private set; }
    public bool IsOver => _round.IsOver;
    public bool IsPaused => _settings.IsOpen;
    public Sprite? Cue => _cue.Sprite;
    public IReadOnlyList<Sprite> PictureSet => _setPictures;
    public int QuantityIndex => _quantityIndex;

    /// <summary>Both copies of each slot, in slot order.</summary>
    public IEnumerable<(PinpointMoving First, PinpointMoving Second)> Copies =>
        _slots.Select(slot =>
        {
            var copies = slot
                .Children.Select(child => child.Require<PinpointMoving>())
                .OrderBy(copy => copy.Node.Name)
                .ToList();
            return (copies[0], copies[1]);
        });

    public void SetScore(bool isScore)
    {
        if (!IsPlaying)
            return;
        var step = _difficulty + 1;
        if (isScore)
        {
            Score += step;
            Audio.Play(Rng.Pick(PinpointArt.Hits));
            _scoreStat.Punch();
        }
        else
        {
            Score -= step;
            Audio.Play(PinpointArt.Miss);
        }
        if (Score < 1)
            GameOver(false);
        _scoreStat.Show(Score);
        if (isScore && IsPlaying)
            Deal();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || _settings.IsOpen)
            return;
        _quantityTimer += Time.DeltaTime;
        if (_quantityTimer < DecorationSeconds)
            return;
        _quantityTimer = 0;
        _quantityIndex = (_quantityIndex + 1) % PinpointArt.QuantitySkins.Count;
        ShowDecoration();
    }

    protected override void OnStart() => SetTagLevel();

    private void SetTagLevel()
    {
        _difficulty = (int)TrainedCourse.Current.Difficulty;
        DifficultyBadge.Show(_difficultyBadge, _difficulty);
    }

    private void GameInit(int difficulty)
    {
        if (IsPlaying || IsOver)
            return;
        Score = StartScore;
        _difficulty = difficulty;
        _round.Begin();
        _setPictures = [.. Rng.Pick(PinpointArt.PictureSets).Sprites];
        _scoreStat.Show(Score);
        _clock.Start();
        IsPlaying = true;
        Deal();
    }

    /// <summary>The target is the first picture of a fresh shuffle; the cue shows it.</summary>
    private void Deal()
    {
        _setPictures = Shuffle.DrawAllFrom(_setPictures);
        var items = Enumerable
            .Range(0, SlotCount)
            .Select(k => new Item(Rng.Range(k * SwingBand, (k + 1) * SwingBand), _difficulty, k == 0, _setPictures[k]))
            .ToList();
        items = Shuffle.DrawAllFrom(items);
        foreach (var (slot, (first, second)) in Copies.Index())
        {
            // Each deal starts from the scene's order, so that the chance of going behind is a fresh one every time.
            first.Node.SiblingIndex = 0;
            first.SetItem(items[slot]);
            second.SetItem(items[slot]);
        }
        _cue.Sprite = _setPictures[0];
        _cue.Node.KillTweens();
        _cue.Node.Scaled(0.6f).TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    private void ShowDecoration()
    {
        var pictures = PinpointArt.QuantitySkins[_quantityIndex].Sprites;
        foreach (var (index, image) in _quantityImages.Index())
            image.Sprite = pictures[index % pictures.Count];
    }

    private void GameOver(bool isWin)
    {
        IsPlaying = false;
        _clock.Stop();
        Audio.Play(isWin ? PinpointArt.Won : PinpointArt.Lost);
        _playPanel.Active = false;
        _round.End(Score, won: isWin);
    }

    private static void LoadScene(bool isMain)
    {
        TrainedCourse.Current.ShowsOwnMenu = isMain;
        GameScenes.Load(Pinpoint.SceneName);
    }
}
