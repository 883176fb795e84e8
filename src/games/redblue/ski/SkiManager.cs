using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Ski;

/// <summary>
/// The run: a thing comes up the slope every 2 s (gifts score 5 or 10; rocks, trees and monsters cost one of three
/// lives), and after 60 s the finish comes into view and the run ends 1.9 s later, unless the lives ran out before.
/// </summary>
public sealed class SkiManager : Component
{
    public const float FlickerFactor = 0.5f;
    public const int StartLives = 3;
    public const float ProductSeconds = 2;
    public const float TerminusAfter = 60;
    public const float TerminusSeconds = 1.9f;
    public const int GiftPoints = 5;
    public const int GiftBigPoints = 10;

    /// <summary>How far inside the slope's right edge the skier and the things turn back.</summary>
    public const float EdgeMargin = 0.5f;

    /// <summary>The chance of each kind, in the order of the kinds.</summary>
    public static readonly float[] KindChances = [0.3f, 0.3f, 0.2f, 0.1f, 0.1f];

    private readonly Camera _camera;
    private readonly SpriteRenderer _playerPicture;
    private readonly Flicker _playerFlicker;
    private readonly BoxCollider2D _wall;
    private readonly Node _rightPos;
    private readonly IReadOnlyList<IHasNode> _controls;
    private readonly SimultaneousVisionUI _ui;
    private readonly Pool<SlopeThing> _products;
    private float _wide;
    private float _high;

    public SkiManager(
        Camera camera,
        FlickerSettings trainSet,
        Node player,
        SpriteRenderer playerPicture,
        Flicker playerFlicker,
        Func<SlopeThing> product,
        Node terminus,
        BoxCollider2D wall,
        Node rightPos,
        IReadOnlyList<IHasNode> controls
    )
    {
        (_camera, TrainSet, Player, _playerPicture, _playerFlicker) = (
            camera,
            trainSet,
            player,
            playerPicture,
            playerFlicker
        );
        // A thing switches itself on as it takes its kind.
        _products = new(product) { SwitchesOn = false };
        (Terminus, _wall, _rightPos, _controls) = (terminus, wall, rightPos, controls);
        Terminus.Active = false;
        ShowControls(false);
        _ui = new(GameStart, trainSet);
        _ui.GameEnded += () => ShowControls(false);
    }

    public FlickerSettings TrainSet { get; }
    public Node Player { get; }
    public Node Terminus { get; }
    public SimultaneousVisionUI Panels => _ui;
    public IReadOnlyList<SlopeThing> AllProducts => _products.Items;
    public float MaxX { get; private set; }
    public float Wide => _wide;
    public float High => _high;
    public bool IsPause => _ui.IsPause;
    public bool IsOver => _ui.IsOver;

    public int Score
    {
        get => _ui.Score;
        set
        {
            _ui.Score = value;
            Audio.Play(SkiArt.ClipGet);
            _ui.TextScore.Punch();
        }
    }

    /// <summary>At 0 the run is over.</summary>
    public int Lives
    {
        get => _ui.Lives;
        set
        {
            Audio.Play(SkiArt.ClipHurt);
            _ui.Lives = value;
        }
    }

    protected override void OnStart() => Layout();

    public void GameStart()
    {
        _ui.GameStart(new() { Score = 0, Lives = StartLives });
        TrainSet.TrainSetting();
        Layout();
        GetProduct();
        Every(ProductSeconds, GetProduct);
        After(TerminusAfter, GetTerminus);
        _playerPicture.Color = TrainingScene.Glasses.RandomTint();
        _playerFlicker.Switch(TrainSet.PlayerSet, FlickerSettings.FlickerSpeed(FlickerFactor));
        ShowControls(true);
    }

    /// <summary>The next thing at the foot of the slope, of a kind drawn by the chances.</summary>
    public void GetProduct()
    {
        if (IsPause)
            return;
        var product = _products.Take();
        var kind = (SlopeThing.ItemState)PickByChance(KindChances);
        product.Initialize(kind);
        product.Picture.Sprite = SkiArt.ThingPictures[(int)kind];
        product.Area.Radius = SkiArt.ThingPictures[(int)kind].Size.X * SkiArt.AreaShare;
        product.Flicker.Switch(TrainSet.OtherSet, FlickerSettings.FlickerSpeed(FlickerFactor));
    }

    /// <summary>The first index at which a draw in [0, 1] is below the running sum of the chances; past the total, the last.</summary>
    public static int PickByChance(float[] p) => PickBelow(p, Rng.Value);

    public static int PickBelow(float[] p, float draw)
    {
        var sum = 0f;
        for (var i = 0; i < p.Length; i++)
        {
            sum += p[i];
            if (draw < sum)
                return i;
        }
        return p.Length - 1;
    }

    /// <summary>The finish comes up the slope to the skier, and the run ends as it arrives.</summary>
    public void GetTerminus()
    {
        Terminus.Active = true;
        Terminus.Position2D = new(0, -_high - SkiArt.FinishHeight);
        Terminus.TweenY(Player.Position.Y, TerminusSeconds);
        Audio.Play(SkiArt.ClipFinish);
        After(TerminusSeconds, GameOver);
    }

    /// <summary>The skier met a thing on the slope.</summary>
    public void Touched(SlopeThing.ItemState kind)
    {
        switch (kind)
        {
            case SlopeThing.ItemState.Gift:
                Score += GiftPoints;
                break;
            case SlopeThing.ItemState.GiftBig:
                Score += GiftBigPoints;
                break;
            default:
                Lives -= 1;
                break;
        }
    }

    public void GameOver() => _ui.GameOver();

    // Nothing of the run moves on into the next scene.
    protected override void OnDestroy() => Tweens.KillAll();

    /// <summary>The view's edges, the top edge where things leave, and the slope's edge.</summary>
    private void Layout()
    {
        (_wide, _high) = PlayField.CentreRightOfSide(_camera);
        (_wall.Size, _wall.Node.Position2D) = (new(2 * _wide, 0.1f), new(0, _high + 1));
        MaxX = _rightPos.Position.X - EdgeMargin;
    }

    private void ShowControls(bool shown)
    {
        foreach (var control in _controls)
            control.Node.Active = shown;
    }
}
