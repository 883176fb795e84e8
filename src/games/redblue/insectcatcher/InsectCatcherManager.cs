/*
 * Runs the falling-insect round from the net's node. GameStart, handed to the UI as its start
 * callback, measures the field and starts the timers; each timer tick takes a thing from the pool
 * and SetProduct sends it down on a tween. A thing leaves play in one of two ways: its tween ends
 * at the bottom, or the scene's trigger handler passes it to Caught, which changes the score. Both
 * only switch the node off, which leaves it for the pool to use again.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.InsectCatcher;

/// <summary>
/// The rules, on the net: one thing falls each second, insects with chance 8 in 11; a caught insect scores, caught rubbish
/// costs a point, and below 0 the game ends. After 80 s a second stream adds one every 1.5 s. The net follows only the
/// direction in which a held pointer moves, at 10 units a second, or the arrow keys.
/// </summary>
public sealed class InsectCatcherManager : Component
{
    public const float FlickerFactor = 0.5f;
    public const float RoundSeconds = 120;
    public const float FirstInterval = 1;
    public const float MoreAfter = 80;
    public const float MoreInterval = 1.5f;
    public const float NetSpeed = 10;
    public const float ShortestFall = 4;
    public const float LongestFall = 6;
    public const string InsectName = "Insect";
    public const string RubbishName = "Rubbish";

    private const float NoticeFade = 5;

    private readonly Camera _camera;
    private readonly SpriteRenderer _net;
    private readonly Flicker _flicker;
    private readonly Image _moreImage;
    private readonly FlickerSettings _trainSet;
    private readonly Pool<FallingInsect> _products;
    /// <summary>
    /// Half-extents set by Layout: things start at an x within plus or minus _wide and fall from
    /// _high to -_high, and the net's centre keeps to the same x range, so it can get under each of
    /// them.
    /// </summary>
    private float _wide;
    private float _high;

    public InsectCatcherManager(
        Camera camera,
        SpriteRenderer net,
        Flicker flicker,
        Func<FallingInsect> product,
        Image moreImage,
        FlickerSettings trainSet
    )
    {
        (_camera, _net, _flicker, _moreImage, _trainSet) = (camera, net, flicker, moreImage, trainSet);
        // A falling thing's old fall is stopped before it is switched on again.
        _products = new(product) { SwitchesOn = false };
        _moreImage.Node.Active = false;
        UI = new(GameStart, trainSet);
    }

    public SimultaneousVisionUI UI { get; }
    public float Wide => _wide;
    public float High => _high;
    public IReadOnlyList<FallingInsect> AllProducts => _products.Items;
    public bool IsSpedUp { get; private set; }

    /// <summary>How many things have started to fall.</summary>
    public int Spawned { get; private set; }
    public float NetY => Node.Position.Y;

    protected override void OnStart() => Layout();

    public void GameStart()
    {
        UI.GameStart(new() { Score = 0, Seconds = RoundSeconds });
        _trainSet.TrainSetting();
        Layout();
        _flicker.Switch(_trainSet.PlayerSet, FlickerSettings.FlickerSpeed(FlickerFactor));
        _net.Color = TrainingScene.Glasses.RandomTint();
        // With firstAfter at 0 the first thing drops at once rather than after a second.
        Every(FirstInterval, GetProduct, firstAfter: 0);
        After(MoreAfter, SpeedUp);
    }

    public void SpeedUp()
    {
        IsSpedUp = true;
        _moreImage.Node.Active = true;
        _moreImage.Color = Color.White;
        Run(FadeNotice());
        // This stream runs beside the first one, so 12 seconds now bring 12 + 8 = 20 things
        // instead of 12.
        Every(MoreInterval, GetProduct, firstAfter: 0);
    }

    public void GetProduct()
    {
        // A tick during a pause is dropped, not saved up, so no burst of things follows when play
        // resumes.
        if (UI.IsPause)
            return;
        SetProduct(_products.Take());
    }

    private void SetProduct(FallingInsect product)
    {
        // A fall left running on a reused node would drag it along its old path, and its
        // completion would switch the node off halfway down.
        product.Node.KillTweens();
        Spawned++;
        product.Node.Active = true;
        product.Flicker.Switch(_trainSet.OtherSet, FlickerSettings.FlickerSpeed(FlickerFactor));
        product.Picture.Color = TrainingScene.Glasses.RandomTint();
        product.Node.Position2D = new(Rng.Range(-_wide, _wide), _high);
        // The index runs from 0 to 10: 2 is still rubbish and 3 is the first insect, so the order
        // of Sprites and RubbishKinds must change together.
        var kind = Rng.Range(0, InsectCatcherArt.Sprites.Count);
        // The node's name is what records the kind: Caught and FallingInsect.IsInsect both compare
        // it, so renaming the node elsewhere would change the scoring.
        product.Node.Name = kind >= InsectCatcherArt.RubbishKinds ? InsectName : RubbishName;
        product.Picture.Sprite = InsectCatcherArt.Sprites[kind];
        var fall = Rng.Range(ShortestFall, LongestFall);
        // A thing that reaches the bottom is just hidden, so a missed insect costs nothing. If
        // _high is 5.5, the 11 units pass at about 2.75 units a second in 4 s and 1.8 in 6 s.
        product.Node.TweenY(-_high, fall).OnComplete(() => product.Node.Active = false);
    }

    /// <summary>Something fell into the net.</summary>
    public void Caught(FallingInsect product)
    {
        // Things may still be falling into the net after the end; they must not alter the final
        // score.
        if (UI.IsOver)
            return;
        product.Node.KillTweens();
        product.Node.Active = false;
        var insect = product.Node.Name == InsectName;
        Audio.Play(insect ? InsectCatcherArt.ClipTrue : InsectCatcherArt.ClipFalse);
        if (insect)
            UI.TextScore.Punch();
        UI.Score += insect ? 1 : -1;
    }

    protected override void OnUpdate()
    {
        if (UI.IsPause)
            return;
        UI.Tick();
        // The step is scaled by the frame's length: a frame of 0.02 s allows 0.2 units.
        FigureMoves.SteerAcross(Node, NetSpeed * Time.DeltaTime);
    }

    /// <summary>
    /// Runs after OnUpdate has moved the net, so a step past the edge is pulled back in the same
    /// frame; the height is left alone.
    /// </summary>
    protected override void OnLateUpdate() =>
        Node.Position2D = Node.Position2D with { X = Math.Clamp(Node.Position.X, -_wide, _wide) };

    private void Layout()
    {
        // The 1 taken off keeps centres inside the side edges, and the 0.5 added starts a thing,
        // 1.1 in size, almost wholly above the view. A view of 7 by 5 gives 6 and 5.5.
        var (wide, high) = PlayField.CentreRightOfSide(_camera);
        (_wide, _high) = (wide - 1, high + 0.5f);
    }

    private IEnumerable<Wait> FadeNotice()
    {
        yield return _moreImage.TweenAlpha(0, NoticeFade).Done;
        _moreImage.Node.Active = false;
    }
}
