/*
 * Turns pointer input into movement along the current wall and follows the changer when the wall
 * changes. OnUpdate reads the input and moves the box only while CanControl is set, which
 * StartSequence does after its wait and FailGame undoes. Changes of wall arrive through
 * changer.Changed, which places or slides the box, and through the global side message, which
 * starts a squash. The slide, the squash timer and the start each keep their routine in a field,
 * so that a new one can stop the old.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// The box on its wall: the outer screen thirds steer it along the wall, the middle third flips it to the opposite one
/// at most every 0.2 s. It waits out a short start at every game and squashes after each change of wall.
/// </summary>
public sealed class BoxTunnelPlayerController(BoxTunnelChangerManager changer) : Component
{
    public const string PlayerName = "Player";
    private const float FlipWait = 0.2f;
    private const float StartWait = 0.5f;
    private const float InitGameLength = 1;
    private const float Arrived = 0.005f;

    public float MoveSpeed { get; init; } = 2;
    public float FlipLerp { get; init; } = 6;
    public Vector2 HorizontalClamp { get; init; }
    public Vector2 VerticalClamp { get; init; }
    public bool UseScale { get; init; } = true;
    public BoxTunnelPlayerScale Squash { get; init; } = new();

    private Routine? _scaleTimer;
    private Routine? _move;
    private Routine? _start;
    /// <summary>
    /// The time until which a press in the middle third is ignored.
    /// </summary>
    private float _buttonRate;
    private bool _isRegister;

    public float MoveDirection { get; private set; }
    public bool CanControl { get; private set; }

    /// <summary>The start sequence's little hop onto the wall.</summary>
    public Func<IEnumerable<Wait>>? InitGame { get; init; }

    protected override void OnCreate()
    {
        changer.Changed += DoChanger;
        Display.Quality = Quality.High;
    }

    protected override void OnEnable()
    {
        // The listeners are added once and kept until OnDestroy. FailGame deactivates this node,
        // so removing them on disable would lose the message that starts the next game.
        if (_isRegister)
            return;
        _isRegister = true;
        var bus = BoxTunnelBoxEvent.Global;
        bus.AddListener<BoxTunnelGlobalEvents.OnStartPlay>(StartPlay);
        bus.AddListener<BoxTunnelGlobalEvents.OnFailGame>(FailGame);
        bus.AddListener<BoxTunnelGlobalEvents.OnChangeSide>(ChangeSide);
    }

    protected override void OnDestroy()
    {
        changer.Changed -= DoChanger;
        var bus = BoxTunnelBoxEvent.Global;
        bus.RemoveListener<BoxTunnelGlobalEvents.OnStartPlay>(StartPlay);
        bus.RemoveListener<BoxTunnelGlobalEvents.OnFailGame>(FailGame);
        bus.RemoveListener<BoxTunnelGlobalEvents.OnChangeSide>(ChangeSide);
    }

    /// <summary>
    /// Takes the size set in the scene as the one that Idle returns to.
    /// </summary>
    protected override void OnStart() => Squash.DefaultScale = Node.LocalScale;

    protected override void OnUpdate()
    {
        if (CanControl)
        {
            ReadTouches();
            Move();
        }
        else
            MoveDirection = 0;
        if (UseScale)
        {
            var rate = BoxTunnelUtils.EaseLerpExtreme(Squash.Lerp);
            // The clamp keeps a long frame from carrying the size beyond its target.
            Node.LocalScale = Vector3.Lerp(
                Node.WorldScale,
                Squash.Target(changer),
                Math.Clamp(Time.DeltaTime * rate, 0, 1)
            );
        }
    }

    /// <summary>The mouse counts as the one touch; a release ends the steering.</summary>
    private void ReadTouches()
    {
        if (Input.PointerUp)
        {
            MoveDirection = 0;
            return;
        }
        if (!Input.PointerHeld)
            return;
        // On a display 1080 wide a third is 360: x below 360 steers with -1, 360 to 719 flips, and
        // 720 upwards steers with 1.
        var third = (int)Display.Width / 3;
        var x = Input.PointerPosition.X;
        if (x < third)
            MoveDirection = -1;
        else if (x < 2 * third)
        {
            // The pointer counts for as long as it is held, so without this limit a press would
            // flip the box on every frame. Holding it there flips again after each 0.2 seconds.
            if (_buttonRate < Time.Elapsed)
            {
                _buttonRate = Time.Elapsed + FlipWait;
                Flip();
            }
        }
        else
            MoveDirection = 1;
    }

    private void Move()
    {
        if (MoveDirection == 0)
            return;
        var step = MoveDirection * MoveSpeed * Time.Scale;
        var at = Node.Position;
        // The signs keep one direction turning the same way round the tunnel: 1 raises X on the
        // last case's wall, raises Y on Right, lowers X on Up and lowers Y on Left. A player can
        // therefore hold one side of the screen through the corners.
        at = changer.Side switch
        {
            BoxTunnelLevelSides.Left => at with { Y = at.Y - step },
            BoxTunnelLevelSides.Right => at with { Y = at.Y + step },
            BoxTunnelLevelSides.Up => at with { X = at.X - step },
            _ => at with { X = at.X + step },
        };
        Node.Position = new(
            Math.Clamp(at.X, HorizontalClamp.X, HorizontalClamp.Y),
            Math.Clamp(at.Y, VerticalClamp.X, VerticalClamp.Y),
            at.Z
        );
    }

    public void DoChanger(bool smooth)
    {
        var info = changer.GetSideInfo();
        var sideways = info.Side is BoxTunnelLevelSides.Left or BoxTunnelLevelSides.Right;
        // YOffSet is the wall's place on the axis across it: X for the side walls, Y for the other
        // two. The box keeps its place along the wall.
        var target = sideways ? Node.Position with { X = info.YOffSet } : Node.Position with { Y = info.YOffSet };
        if (!smooth)
        {
            Node.Position = target;
            return;
        }
        StopAll();
        _move = Run(SmoothMove(target));
    }

    public void Flip()
    {
        // The flip comes first because a smooth DoChanger calls StopAll, which would also stop a
        // squash timer started before it and leave the box squashed.
        changer.Flip();
        ChangeScaleState(BoxTunnelPlayerScale.State.Flip);
    }

    public void ChangeScaleState(BoxTunnelPlayerScale.State state)
    {
        // Restarts the wait, so a new squash lasts its full TimeMaintain and is not ended early by
        // the previous timer.
        _scaleTimer?.Stop();
        Squash.Current = state;
        _scaleTimer = Run(BackToIdle());
    }

    private IEnumerable<Wait> BackToIdle()
    {
        yield return Wait.Seconds(Squash.TimeMaintain);
        Squash.Current = BoxTunnelPlayerScale.State.Idle;
    }

    private IEnumerable<Wait> SmoothMove(Vector3 target)
    {
        while (true)
        {
            var at = Node.Position;
            if (Vector3.Distance(at, target) <= Arrived)
            {
                Node.Position = target;
                yield break;
            }
            var step = Time.DeltaTime * FlipLerp;
            var offset = target - at;
            // FlipLerp is a speed in units a second here: at 6, a slide of 3 units takes half a
            // second. The last step lands on the target instead of overshooting it.
            Node.Position = offset.Length() <= step ? target : at + Vector3.Normalize(offset) * step;
            yield return Wait.Frame;
        }
    }

    private void StopAll()
    {
        _scaleTimer?.Stop();
        _move?.Stop();
        _start?.Stop();
    }

    private void StartPlay(BoxTunnelGlobalEvents.OnStartPlay message)
    {
        // Also stops a start sequence still waiting, which would otherwise hand over control too
        // early in the new game.
        StopAll();
        CanControl = false;
        _start = Run(StartSequence());
    }

    private IEnumerable<Wait> StartSequence()
    {
        // Control comes after 0.5 seconds plus the length of InitGame, or after 1.5 seconds in all
        // when there is none.
        yield return Wait.Seconds(StartWait);
        if (InitGame is not null)
            yield return Wait.For(InitGame());
        else
            yield return Wait.Seconds(InitGameLength);
        CanControl = true;
    }

    private void FailGame(BoxTunnelGlobalEvents.OnFailGame message)
    {
        MoveDirection = 0;
        CanControl = false;
        Node.Active = false;
    }

    private void ChangeSide(BoxTunnelGlobalEvents.OnChangeSide message)
    {
        // A flip sets its own squash in Flip, so only other changes of side use this one.
        if (!message.ByFlip)
            ChangeScaleState(BoxTunnelPlayerScale.State.Change);
    }
}
