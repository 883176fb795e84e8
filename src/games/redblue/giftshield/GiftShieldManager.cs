using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.GiftShield;

/// <summary>
/// The rules, on the basket: a thing falls every second; a gift scores, a shield guards against one rock for 5 s, and a
/// rock without a shield ends the game. At every 30 points the monster comes and bombs fall in place of shields; five
/// bombs drive it off for 5 more points. A held pointer moves the basket the way it moves, as do the arrow keys.
/// </summary>
public sealed class GiftShieldManager : Component
{
    public const float FlickerFactor = 0.5f;
    public const float FirstProductAfter = 2;
    public const float ProductSeconds = 1;
    public const float ShieldSeconds = 5;
    public const int MonsterEvery = 30;
    public const float BombDamage = 0.2f;
    public const int MonsterBonus = 5;

    /// <summary>The basket's speed, in units of the 1080-high layout a second.</summary>
    public const float LayoutSpeed = 1000;

    /// <summary>How long the start picture stands before the play view shows.</summary>
    public const float ImageGoSeconds = 1.5f;

    /// <summary>Layout units in a world unit: the layout is 1080 high, the view 10 units.</summary>
    private const float LayoutPerWorld = 108;

    /// <summary>The bar's steps of 0.2 are not exact in floats; the fifth bomb, not the fourth, takes it below 0.2.</summary>
    private const float BarSlack = 1e-4f;

    private const float BangSeconds = 0.5f;
    private const float MonsterBob = 0.2f;

    private readonly SpriteRenderer _picture;
    private readonly Flicker _flicker;
    private readonly SpriteRenderer _bang;
    private readonly Pool<FallingThing> _products;
    private readonly List<Tween> _animations = [];
    private readonly SimultaneousVisionUI _ui;
    private readonly Vector3 _monsterHome;
    private float _shieldTime;
    private bool _wasSetOpen;

    public GiftShieldManager(
        FlickerSettings trainSet,
        SpriteRenderer picture,
        Flicker flicker,
        Func<FallingThing> product,
        Node shield,
        SpriteRenderer monster,
        SpriteRenderer bombAnim,
        Image imageGo,
        ProgressBar monsterHealth,
        Node left,
        Node right
    )
    {
        (TrainSet, _picture, _flicker, Shield, Monster) = (trainSet, picture, flicker, shield, monster);
        // A falling thing is painted before it switches itself on.
        _products = new(product) { SwitchesOn = false };
        (_bang, ImageGo, MonsterHealth, Left, Right) = (bombAnim, imageGo, monsterHealth, left, right);
        _monsterHome = Monster.Node.Position;
        Shield.Active = Monster.Node.Active = BombAnim.Active = ImageGo.Node.Active = false;
        MonsterHealth.Node.Parent!.Active = false;
        MonsterHealth.Value = 1;
        _ui = new(GameStart, trainSet);
    }

    public FlickerSettings TrainSet { get; }
    public Node Shield { get; }
    public SpriteRenderer Monster { get; }
    public Node BombAnim => _bang.Node;
    public Image ImageGo { get; }
    public ProgressBar MonsterHealth { get; }
    public Node Left { get; }
    public Node Right { get; }
    public SimultaneousVisionUI Panels => _ui;
    public IReadOnlyList<FallingThing> AllProducts => _products.Items;
    public bool IsPause => _ui.IsPause;
    public bool IsOver => _ui.IsOver;
    public bool IsMonsterShown => Monster.Node.Active;

    /// <summary>Each multiple of 30 brings the monster.</summary>
    public int Score
    {
        get => _ui.Score;
        set
        {
            _ui.Score = value;
            if (value % MonsterEvery == 0)
                ShowMonster();
        }
    }

    public void GameStart()
    {
        _ui.GameStart(new() { Score = 0 });
        // The start picture stands first; it shows the play view when it is done.
        _ui.GamePanel.Active = false;
        ImageGo.Node.Active = true;
        ImageGo.Node.LocalScale = Vector3.One * 0.6f;
        Animate(ImageGo.Node.TweenScale(1, 0.35f).Eased(Ease.OutBack));
        After(ImageGoSeconds, ShowPlayPanel);
        TrainSet.TrainSetting();
        _flicker.Switch(TrainSet.PlayerSet, FlickerSettings.FlickerSpeed(FlickerFactor));
        _picture.Color = TrainingScene.Glasses.RandomTint();
        Every(ProductSeconds, GetProduct, firstAfter: FirstProductAfter);
    }

    /// <summary>The next falling thing: the first hidden one, or a new one, red or blue.</summary>
    public void GetProduct()
    {
        if (IsPause)
            return;
        var product = _products.Take();
        product.Image.Color = TrainingScene.Glasses.RandomTint();
        product.SetProduct(TrainSet.OtherSet, IsMonsterShown);
    }

    /// <summary>A thing fell into the basket.</summary>
    public void Caught(FallingThing product)
    {
        Audio.Play(GiftShieldArt.ClipScore);
        product.Node.Active = false;
        switch (product.Node.Name)
        {
            case FallingThing.ShieldName:
                Shield.Active = true;
                _shieldTime = Time.Elapsed;
                break;
            case FallingThing.GiftName:
                Score += 1;
                _ui.TextScore.Punch();
                break;
            case FallingThing.ObstacleName:
                if (Shield.Active)
                    Shield.Active = false;
                else
                    GameOver();
                break;
            case FallingThing.BombName:
                HitMonster();
                break;
        }
    }

    /// <summary>Freezes or resumes every animation of the scene: the falls, the blinks, the monster and its bang.</summary>
    public void ButtonSet(bool set)
    {
        foreach (var product in _products.Items)
            product.SetAnimating(set);
        _flicker.Enabled = set && TrainSet.PlayerSet;
        _animations.RemoveAll(tween => !tween.IsActive);
        foreach (var tween in _animations)
            tween.Paused = !set;
    }

    public void GameOver() => _ui.GameOver();

    protected override void OnUpdate()
    {
        var setOpen = _ui.SetPanel.IsOpen;
        if (setOpen != _wasSetOpen)
            ButtonSet(!setOpen);
        _wasSetOpen = setOpen;
        if (IsPause)
            return;
        FigureMoves.SteerAcross(Node, LayoutSpeed / LayoutPerWorld * Time.DeltaTime);
        if (Shield.Active && Time.Elapsed - _shieldTime >= ShieldSeconds)
            Shield.Active = false;
    }

    protected override void OnLateUpdate() =>
        Node.Position2D = Node.Position2D with { X = Math.Clamp(Node.Position.X, Left.Position.X, Right.Position.X) };

    private void Animate(Tween tween) => _animations.Add(tween);

    private void ShowPlayPanel()
    {
        ImageGo.Node.Active = false;
        if (!IsOver)
            _ui.GamePanel.Active = true;
    }

    private void ShowMonster()
    {
        if (IsMonsterShown)
            return;
        Monster.Node.Active = MonsterHealth.Node.Parent!.Active = true;
        Monster.Color = TrainingScene.Glasses.RandomTint();
        Monster.Node.LocalScale = Vector3.One * 0.3f;
        Monster.Node.KillTweens();
        Monster.Node.Position = _monsterHome;
        Animate(Monster.Node.TweenScale(1, 0.4f).Eased(Ease.OutBack));
        Animate(Monster.Node.TweenY(Monster.Node.Position.Y - MonsterBob, 0.9f).Eased(Ease.InOutSine).PingPong());
        Audio.Play(GiftShieldArt.ClipMonster);
    }

    /// <summary>A bomb reached the monster: the bar drops by a fifth, and below a fifth it is driven off.</summary>
    private void HitMonster()
    {
        _bang.Color = Monster.Color;
        BombAnim.Active = true;
        BombAnim.Position = Monster.Node.Position + new Vector3(0, 0, -0.1f);
        BombAnim.LocalScale = Vector3.One * 0.5f;
        BombAnim.KillTweens();
        Animate(BombAnim.TweenScale(1.2f, BangSeconds).Eased(Ease.OutQuad).OnComplete(() => BombAnim.Active = false));
        Audio.Play(GiftShieldArt.ClipBomb);
        MonsterHealth.Value -= BombDamage;
        if (MonsterHealth.Value >= BombDamage - BarSlack)
            return;
        // The bonus first: reaching a multiple of 30 this way leaves the monster gone.
        Score += MonsterBonus;
        Monster.Node.Active = MonsterHealth.Node.Parent!.Active = false;
        MonsterHealth.Value = 1;
    }
}
