using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.JumpSquat;

/// <summary>
/// The rules, on the figure itself (named "Player"): things come in from the right, faster and more often; a low one is
/// jumped over, a hanging one squatted under. Each one that passes scores, each hit costs one of three lives, and the
/// points go into the shop's purse at the end.
/// </summary>
public sealed class JumpSquatManager : Component
{
    public const float FlickerFactor = 0.3f;
    public const int StartLives = 3;
    public const float StandY = -2.3f;
    public const float JumpTop = 0;
    public const float JumpSeconds = 0.6f;
    public const float FirstSpawnInterval = 3;
    public const float LeastSpawnInterval = 1;
    public const float SpawnIntervalStep = 0.03f;
    public const float SpendStep = 0.2f;
    public const int PointsPerSpendStep = 5;

    /// <summary>The figure's box, and how far squatting lowers it.</summary>
    public static readonly Vector2 BoxSize = new(0.5f, 2);
    public const float SquatDrop = 1;

    private readonly FlickerSettings _trainSet;
    private readonly SimultaneousVisionUI _ui;
    private readonly FigureShop _shop;
    private readonly SpriteRenderer _picture;
    private readonly BoxCollider2D _box;
    private readonly Flicker _flicker;
    private readonly Pool<CourseThing> _products;
    private bool _isDown;
    private bool _isJump;
    private int _score;
    private int _lives;
    private int _nowGame;
    private float _spawnInterval = FirstSpawnInterval;

    public JumpSquatManager(
        Func<CourseThing> product,
        SpriteRenderer picture,
        BoxCollider2D box,
        Flicker flicker,
        FlickerSettings trainSet,
        FigureShop shop,
        IEnumerable<IHasNode?> controls
    )
    {
        (_picture, _box, _flicker, _trainSet, _shop) = (picture, box, flicker, trainSet, shop);
        _products = new(product);
        _ui = new(GameStart, trainSet, menuRows: [Ui.Button("商店", shop.ButtonShop, Icons.Shop).Named("Shop")]);
        _ui.GameEnded += GameOver;
        Controls = [.. controls];
        foreach (var control in Controls)
            control!.Node.Active = false;
    }

    /// <summary>The shop's keys of this game.</summary>
    public static ShopKeys Keys { get; } = new("BHCoin", "BH_nowGame", "BH_isHave", "100", OpensOnInUse: false);

    /// <summary>The pictures of a figure after the shop's.</summary>
    public const int Standing = 1;
    public const int Squatting = 2;

    public IReadOnlyList<FigureShop.Player> Players => _shop.Players;

    /// <summary>The jump and squat buttons, shown only during play.</summary>
    public IReadOnlyList<IHasNode?> Controls { get; }

    /// <summary>The x of the right edge of the view, where things come in.</summary>
    public float Wide { get; private set; }

    /// <summary>The speed that the next thing to come in takes, in units a second.</summary>
    public float Spend { get; private set; } = 1;

    public float SpawnInterval => _spawnInterval;
    public bool IsPause => _ui.IsPause;
    public bool IsOver => _ui.IsOver;
    public bool IsJumping => _isJump;
    public bool IsSquatting => _isDown;
    public IReadOnlyList<CourseThing> Products => _products.Items;
    public SimultaneousVisionUI Panels => _ui;
    public SpriteRenderer Picture => _picture;
    public BoxCollider2D Box => _box;

    public int Score
    {
        get => _score;
        set
        {
            _score = value;
            if (value != 0)
                Audio.Play(JumpSquatArt.ClipScore, volume: 0.6f);
            _ui.Score = value;
            if (value % PointsPerSpendStep == 0)
                Spend += SpendStep;
        }
    }

    public int Lives
    {
        get => _lives;
        set
        {
            _lives = value;
            if (value != StartLives)
                Audio.Play(JumpSquatArt.ClipHurt);
            _ui.Lives = value;
        }
    }

    /// <summary>Lays out the course, which stands behind the start menu too.</summary>
    public void Layout(float wide, float left)
    {
        Wide = wide;
        Node.Position2D = new(left + JumpSquatScene.FigureFromLeft, StandY);
    }

    public void GameStart()
    {
        _ui.GameStart(new() { Score = 0, Lives = StartLives });
        Score = 0;
        Lives = StartLives;
        _trainSet.TrainSetting();
        _flicker.Switch(_trainSet.PlayerSet, FlickerSettings.FlickerSpeed(FlickerFactor));
        _nowGame = _shop.StoredInUse();
        _picture.Sprite = Players[_nowGame].Sprite[Standing];
        _picture.Color = TrainingScene.Glasses.RandomTint();
        foreach (var control in Controls)
            control!.Node.Active = true;
        Run(Spawning());
    }

    /// <summary>The jump button: up in 0.6 s, easing out, and down again in 0.6 s, easing in; not while squatting.</summary>
    public void JumpPressed()
    {
        if (_isJump || _isDown || IsPause)
            return;
        Run(Jumping());
    }

    /// <summary>The squat button's press: the squatting picture, and the box lowered.</summary>
    public void SquatPressed()
    {
        if (_isDown || _isJump || IsPause)
            return;
        _isDown = true;
        _picture.Sprite = Players[_nowGame].Sprite[Squatting];
        _box.Offset -= new Vector2(0, SquatDrop);
    }

    /// <summary>The squat button's release, or the pointer sliding off it.</summary>
    public void SquatReleased()
    {
        if (!_isDown)
            return;
        _isDown = false;
        _picture.Sprite = Players[_nowGame].Sprite[Standing];
        _box.Offset += new Vector2(0, SquatDrop);
    }

    /// <summary>Brings in the first hidden thing of the pool, or a new one.</summary>
    public void GetProduct()
    {
        if (IsPause)
            return;
        var product = _products.Take();
        product.Flicker.Switch(_trainSet.OtherSet, FlickerSettings.FlickerSpeed(FlickerFactor));
    }

    private IEnumerable<Wait> Spawning()
    {
        while (!IsOver)
        {
            while (IsPause)
            {
                if (IsOver)
                    yield break;
                yield return Wait.Frame;
            }
            After(_spawnInterval, GetProduct);
            yield return Wait.Seconds(_spawnInterval);
            _spawnInterval = MathF.Max(_spawnInterval - SpawnIntervalStep, LeastSpawnInterval);
        }
    }

    private IEnumerable<Wait> Jumping()
    {
        _isJump = true;
        Audio.Play(JumpSquatArt.ClipJump, volume: 0.6f);
        yield return Node.TweenY(JumpTop, JumpSeconds).Eased(Ease.OutQuad).Done;
        yield return Node.TweenY(StandY, JumpSeconds).Eased(Ease.InQuad).Done;
        _isJump = false;
    }

    private void GameOver()
    {
        _shop.AddCoins(_score);
        _flicker.Enabled = false;
        foreach (var control in Controls)
            control!.Node.Active = false;
    }
}
