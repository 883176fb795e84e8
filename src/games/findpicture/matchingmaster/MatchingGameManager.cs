using System.Globalization;

namespace Lumora.Games.Findpicture.MatchingMaster;

/// <summary>
/// One level of the climb: pictures of a skin scattered over the field, some of them copies of the target. A copy
/// gains the difficulty's points and another picture loses them; all copies found wins the level, a score below 0 loses
/// the climb. Level and score carry over the reload that deals the next level.
/// </summary>
public sealed class MatchingGameManager : Component
{
    /// <summary>A set of pictures: entry 0 of the skins turns as decoration, the others are played.</summary>
    public sealed record Skin(string Name, IReadOnlyList<Sprite> Sprites);

    /// <summary>The images tinted with one lens's colour and those tinted with the other's, swapped at random each level.</summary>
    public sealed record ColorSet(string Name, IReadOnlyList<Image> ColorOne, IReadOnlyList<Image> ColorTwo);

    public const string DifficultyKey = "MatchingMasterDiffent";
    public const string HistoryKey = "MatchingMasterHistory";
    public const float PictureSide = 140;
    public const string TitleFormat = "第{0}关";

    private const int DecorationImage = 0;
    private const int TargetImage = 2;
    private const float DecorationCycle = 5;
    private const float MarkSide = 84;
    private const float MarkSeconds = 0.25f;

    private readonly Node _canvasRect;
    private readonly Image _imageTemplate;
    private readonly ColorSet _colorSet;
    private readonly Animator _resterAnimator;
    private readonly Label _title;
    private readonly StatBox _scoreStat = Ui.Stat("得分");
    private readonly Node _difficultyBadge = DifficultyBadge.Group();
    private readonly Dialog _settings = GamePanels.Pause(title: "设置", stopsTime: false);
    private readonly DifficultyStart _start;
    private readonly GameRound _round;
    private readonly List<MatchingPicture> _pictures = [];
    private int _numberOfObjects;
    private int _scoreStep;
    private int _spriteIndex;
    private int _difficulty;
    private float _timer;
    private Sprite? _target;

    public MatchingGameManager(
        Node canvasRect,
        Image imageTemplate,
        ColorSet colorSet,
        Animator resterAnimator,
        Label title
    )
    {
        (_canvasRect, _imageTemplate, _colorSet) = (canvasRect, imageTemplate, colorSet);
        (_resterAnimator, _title) = (resterAnimator, title);
        _start = new(DifficultyKey, GameInit);
        _round = new(
            GamePanels.Start(_start.Play),
            GamePanels.Result(
                restart: () => LoadScene(false),
                menu: () => LoadScene(true),
                next: () => LoadScene(false)
            ),
            new(HistoryKey),
            GamePanels.Side(
                [_scoreStat, _difficultyBadge],
                GamePanels.RestartButton(() => LoadScene(false)),
                GamePanels.MenuButton(() => LoadScene(true)),
                GamePanels.SettingsButton(_settings.Open)
            )
        );
        _colorSet.ColorOne[DecorationImage].Sprite = MatchingMasterArt.Skins[0].Sprites[0];
        // Until the first deal there is no target to show.
        _colorSet.ColorOne[TargetImage].Enabled = false;
        _round.MenuOrStart(() => GameInit(Prefs.GetInt(DifficultyKey)));
    }

    public static int Level => MatchingRun.Current.Level;
    public static int Score => MatchingRun.Current.Score;

    /// <summary>Copies on the field not found yet.</summary>
    public int TargetsLeft { get; private set; }

    public bool IsPlaying { get; private set; }
    public bool IsOver => _round.IsOver;
    public int NumberOfObjects => _numberOfObjects;
    public Sprite? Target => _target;
    public IReadOnlyList<MatchingPicture> Pictures => _pictures;
    public float GratingSpeed => _resterAnimator.Speed;
    public Sprite? Decoration => _colorSet.ColorOne[DecorationImage].Sprite;
    public Color TargetTint => _colorSet.ColorOne[TargetImage].Color;

    /// <summary>The tint that the scattered pictures take from their template.</summary>
    public Color PictureTint => _imageTemplate.Color;

    public void OnPictureTapped(MatchingPicture picture, bool isCopy)
    {
        if (!IsPlaying)
            return;
        picture.Button.Interactable = false;
        var run = MatchingRun.Current;
        if (isCopy)
        {
            Audio.Play(Rng.Pick(MatchingMasterArt.Hits));
            TargetsLeft--;
            run.Score += _scoreStep;
            Mark(picture, Icons.Check);
            _scoreStat.Punch();
        }
        else
        {
            Audio.Play(MatchingMasterArt.Miss);
            run.Score -= _scoreStep;
            Mark(picture, Icons.Close);
        }
        if (run.Score < 0)
            GameOver(false);
        _scoreStat.Show(run.Score);
        if (IsPlaying && TargetsLeft == 0)
            GameOver(true);
    }

    protected override void OnStart() => SetTagLevel();

    protected override void OnUpdate()
    {
        if (_scoreStep == 0 || _settings.IsOpen)
            return;
        _timer += Time.DeltaTime;
        if (_timer < DecorationCycle - _scoreStep)
            return;
        _timer = 0;
        var decoration = MatchingMasterArt.Skins[0].Sprites;
        _spriteIndex = (_spriteIndex + 1) % decoration.Count;
        _colorSet.ColorOne[DecorationImage].Sprite = decoration[_spriteIndex];
    }

    private void SetTagLevel()
    {
        _difficulty = (int)TrainedCourse.Current.Difficulty;
        DifficultyBadge.Show(_difficultyBadge, _difficulty);
        Prefs.SetInt(DifficultyKey, _difficulty);
    }

    private void GameInit(int difficulty)
    {
        if (_scoreStep > 0)
            return;
        _round.Begin();
        _scoreStep = difficulty + 1;
        _scoreStat.Show(Score);
        (_numberOfObjects, _resterAnimator.Speed) = difficulty switch
        {
            0 => (5, 0.1f),
            1 => (7, 0.3f),
            2 => (10, 0.5f),
            _ => (5, 0.25f),
        };
        GenerateUniqueRandomPositions();
    }

    private void GenerateUniqueRandomPositions()
    {
        _title.Text = string.Format(CultureInfo.InvariantCulture, TitleFormat, Level);
        TargetsLeft = 0;
        var skin = Rng.Range(1, MatchingMasterArt.Skins.Count);
        var target = Rng.Range(0, MatchingMasterArt.Skins[skin].Sprites.Count);
        var (one, two) = Rng.Chance(0.5f) ? (Color.Red, Color.Blue) : (Color.Blue, Color.Red);
        foreach (var image in _colorSet.ColorOne)
            image.Color = one;
        foreach (var image in _colorSet.ColorTwo)
            image.Color = two;
        var area = _canvasRect.Rect.Size - new Vector2(PictureSide);
        var placement = new MatchingPlacement(Rng.Source, PictureSide);
        foreach (var position in placement.Deal(_numberOfObjects, area.X, area.Y))
        {
            var picture = MatchingPicture.Create(_imageTemplate, PictureSide, this);
            picture.Node.Under(_canvasRect).LocalPosition2D = position;
            DealPicture(picture, skin, target);
            _pictures.Add(picture);
        }
        _target = MatchingMasterArt.Skins[skin].Sprites[target];
        _colorSet.ColorOne[TargetImage].Sprite = _target;
        _colorSet.ColorOne[TargetImage].Enabled = true;
        IsPlaying = true;
        if (TargetsLeft == 0)
            LoadScene(false);
    }

    private void DealPicture(MatchingPicture picture, int skinIndex, int spriteIndex)
    {
        var sprites = MatchingMasterArt.Skins[skinIndex].Sprites;
        var isCopy = Rng.Range(0, _numberOfObjects) > _numberOfObjects / 2;
        if (isCopy)
        {
            TargetsLeft++;
            picture.Show(sprites[spriteIndex], true);
            return;
        }
        var other = Rng.Range(0, sprites.Count - 1);
        picture.Show(sprites[other >= spriteIndex ? other + 1 : other], false);
    }

    private static void Mark(MatchingPicture picture, Sprite icon)
    {
        var mark = Ui.Icon(icon, MarkSide, Color.White).Named("GameTip").Under(picture.Node);
        mark.Node.Scaled(0).TweenScale(1, MarkSeconds).Eased(Ease.OutBack);
    }

    private void GameOver(bool won)
    {
        IsPlaying = false;
        var run = MatchingRun.Current;
        _round.End(run.Score, won: won);
        _round.Result.RestartButton.Node.Active = !won;
        if (won)
        {
            Audio.Play(MatchingMasterArt.Won);
            run.Level++;
        }
        else
        {
            Audio.Play(MatchingMasterArt.Lost);
            run.Reset();
        }
    }

    private static void LoadScene(bool isMain)
    {
        if (isMain)
            MatchingRun.Current.Reset();
        GameFlow.Reload(withMenu: isMain);
    }
}
