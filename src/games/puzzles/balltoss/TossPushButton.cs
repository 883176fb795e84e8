/*
 * Lowers the button and slides its gate on a ball's touch, then undoes both after a delay or at
 * the next pointer press. The level builder makes the button a child of the gate, so it travels
 * with it; its own movement therefore uses local positions. OnStart must record the rest positions
 * before either movement runs.
 */
namespace Lumora.Games.Puzzles.BallToss;

/// <summary>A button on a gate: the ball's landing pushes it down and slides the gate away for 2 s; every press of the
/// pointer brings both back.</summary>
public sealed class TossPushButton(Node gate, float slide) : Component
{
    public const string UpTrigger = "UpTrigger";
    public const string DownTrigger = "DownTrigger";

    private const float MoveSeconds = 0.2f;
    private const float Depth = 0.2f;
    private const float UpAgainSeconds = 2;

    private Collider3D _collider = null!;
    private Vector3 _gateStart;
    private DelayedCall? _upAgain;

    public Vector3 StartPos { get; private set; }
    public Vector3 EndPos { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>What the button's animation does by trigger: the gate closes or slides open.</summary>
    public void TaskAnim(string trigger)
    {
        gate.KillTweens();
        // Measured from the gate's start, not from where it is now, so an interrupted slide adds
        // no drift. With a start X of 1 and a slide of 3, the gate goes to 4 or back to 1.
        var to = trigger == DownTrigger ? _gateStart + new Vector3(slide, 0, 0) : _gateStart;
        gate.TweenPosition(to, MoveSeconds * 2).Eased(Ease.InOutSine);
    }

    public void PushEnable()
    {
        IsDown = false;
        _collider.Enabled = true;
        Node.KillTweens();
        Node.TweenLocalPosition(StartPos, MoveSeconds);
        TaskAnim(UpTrigger);
    }

    public void PushDisable()
    {
        IsDown = true;
        _collider.Enabled = false;
        Node.KillTweens();
        Node.TweenLocalPosition(EndPos, MoveSeconds);
        TaskAnim(DownTrigger);
    }

    protected override void OnAttached()
    {
        Node.AddChild("Cap").Add(new MeshRenderer(TossArt.Button, new Material()));
        _collider = Node.Add(new SphereCollider3D(0.36f) { Offset = new(0, 0.1f, 0) });
        _collider.ContactBegan += contact =>
        {
            if (contact.OtherRoot.Name != "Ball" || IsDown)
                return;
            PushDisable();
            // An earlier timer left running would raise the button before its full time.
            _upAgain?.Cancel();
            _upAgain = After(UpAgainSeconds, PushEnable);
        };
    }

    protected override void OnStart()
    {
        StartPos = Node.LocalPosition;
        EndPos = StartPos - new Vector3(0, Depth, 0);
        _gateStart = gate.Position;
    }

    protected override void OnUpdate()
    {
        // The same press makes TossObjectThrow drop its ball, so the next throw meets a closing
        // gate.
        if (Input.PointerDown && IsDown)
        {
            _upAgain?.Cancel();
            PushEnable();
        }
    }
}
