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
    public sealed record Item(float X, int Diffent, bool IsClick, Sprite Sprite);

    public const string DiffKey = "PinpointDiffent";
    public const string HistoryKey = "PinpointHistory";
    public const int GameSeconds = 300;
    public const int StartScore = 10;
    public const int SlotCount = 6;

    /// <summary>The swing half-widths are drawn one from each band of this width, the first from 0.</summary>
    public const float SwingBand = 5;

    private const float DecorationSeconds = 10;

    private readonly Node _panelGame;
    private readonly IReadOnlyList<Node> _slots;
    private readonly IReadOnlyList<Image> _quantityImagae;
    private readonly Image _cue;
    private readonly StatBox _textGameTime = Ui.Stat("剩余秒数");
    private readonly StatBox _textGameScore = Ui.Stat("得分");
    private readonly Node _leftTopLevelGroup = DifficultyBadge.Group();
    private readonly Dialog _panelSet = GamePanels.Pause(title: "设置", stopsTime: false);
    private readonly Dialog _panelSelect;
    private readonly GameRound _round;
    private List<Sprite> _sceletSprites = [];
    private float _timer;
    private int _diff;
    private int _quantityIndex;
    private float _quantityTimer;

    public PinpointManager(Node panelGame, IReadOnlyList<Node> slots, IReadOnlyList<Image> quantityImagae, Image cue)
    {
        (_panelGame, _slots, _quantityImagae, _cue) = (panelGame, slots, quantityImagae, cue);
        _panelSelect = GamePanels.Difficulty(ButtonSeletDiffent);
        _round = new(
            GamePanels.Start(OnPlayBtnOnClick),
            GamePanels.Result(restart: () => LoadScene(false), menu: () => LoadScene(true)),
            new(HistoryKey, BestScore.AsciiColon),
            GamePanels.Side(
                [_textGameScore, _textGameTime, _leftTopLevelGroup],
                GamePanels.RestartButton(() => LoadScene(false)),
                GamePanels.MenuButton(() => LoadScene(true)),
                GamePanels.SettingsButton(_panelSet.Open)
            )
        );
        ShowDecoration();
        _round.MenuOrStart(() => GameInit(Prefs.GetInt(DiffKey)));
    }

    public int Timer { get; private set; } = GameSeconds;
    public int Score { get; private set; }
    public int Difficulty => _diff;
    public bool IsPlaying { get; private set; }
    public bool IsOver => _round.IsOver;
    public bool IsPaused => _panelSet.IsOpen;
    public Sprite? Cue => _cue.Sprite;
    public IReadOnlyList<Sprite> PictureSet => _sceletSprites;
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
        var step = _diff + 1;
        if (isScore)
        {
            Score += step;
            Audio.Play(PinpointArt.SoundClips[Rng.Range(0, PinpointArt.HitSounds)]);
            _textGameScore.Punch();
        }
        else
        {
            Score -= step;
            Audio.Play(PinpointArt.SoundClips[PinpointArt.MissSound]);
        }
        if (Score < 1)
            GameOver(false);
        _textGameScore.Show(Score);
        if (isScore && IsPlaying)
            Deal();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || _panelSet.IsOpen)
            return;
        _timer += Time.DeltaTime;
        if (_timer >= 1)
        {
            _timer = 0;
            Timer--;
            if (Timer <= 0)
            {
                Timer = 0;
                GameOver(true);
            }
            _textGameTime.Show(Timer);
        }
        _quantityTimer += Time.DeltaTime;
        if (_quantityTimer < DecorationSeconds)
            return;
        _quantityTimer = 0;
        _quantityIndex = (_quantityIndex + 1) % PinpointArt.QuanSkins.Count;
        ShowDecoration();
    }

    protected override void OnStart() => SetTagLevel();

    private void SetTagLevel()
    {
        _diff = GameStatic.GameTrainDifficulty;
        DifficultyBadge.Show(_leftTopLevelGroup, _diff);
    }

    private void OnPlayBtnOnClick()
    {
        if (GameFlow.AsksDifficulty)
            _panelSelect.Open();
        else
            ButtonSeletDiffent(_diff);
    }

    private void ButtonSeletDiffent(int diffent)
    {
        Prefs.SetInt(DiffKey, diffent);
        GameInit(diffent);
    }

    private void GameInit(int diff)
    {
        if (IsPlaying || IsOver)
            return;
        Score = StartScore;
        _diff = diff;
        _round.Begin();
        _sceletSprites = [.. Rng.Pick(PinpointArt.SceletSkins).Sprites];
        _textGameScore.Show(Score);
        _textGameTime.Show(Timer);
        IsPlaying = true;
        Deal();
    }

    /// <summary>The target is the first picture of a fresh shuffle; the cue shows it.</summary>
    private void Deal()
    {
        _sceletSprites = UtilityTool.StashUtility.RandomSortA(_sceletSprites);
        var items = Enumerable
            .Range(0, SlotCount)
            .Select(k => new Item(Rng.Range(k * SwingBand, (k + 1) * SwingBand), _diff, k == 0, _sceletSprites[k]))
            .ToList();
        items = UtilityTool.StashUtility.RandomSortA(items);
        foreach (var (slot, (first, second)) in Copies.Index())
        {
            // Each deal starts from the scene's order, so that the chance of going behind is a fresh one every time.
            first.Node.SiblingIndex = 0;
            first.SetItem(items[slot]);
            second.SetItem(items[slot]);
        }
        _cue.Sprite = _sceletSprites[0];
        _cue.Node.KillTweens();
        _cue.Node.Scaled(0.6f).TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    private void ShowDecoration()
    {
        var pictures = PinpointArt.QuanSkins[_quantityIndex].Sprites;
        foreach (var (index, image) in _quantityImagae.Index())
            image.Sprite = pictures[index % pictures.Count];
    }

    private void GameOver(bool isWin)
    {
        IsPlaying = false;
        Audio.Play(PinpointArt.SoundClips[isWin ? PinpointArt.WonSound : PinpointArt.LostSound]);
        _panelGame.Active = false;
        _round.End(Score, won: isWin);
    }

    private static void LoadScene(bool mian)
    {
        GameStatic.IsGameMain = mian;
        UtilityTool.ScenesUtility.LoadScene(Pinpoint.SceneName);
    }
}
