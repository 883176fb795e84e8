/*
 * Moves a balloon between three states: dragged, hooked and free. OnUpdate reads the pointer and
 * starts or ends a drag, while OnPhysicsStep holds the body to the pointer, pulls it up or lets it
 * sway. Both search for a bar during a drag, and a find leads through CheckForBarCollision to
 * AttachToBar, which sets the hinge. A drag outranks a hook, so the lift only begins once the
 * pointer is released.
 */
namespace Lumora.Games.Puzzles.Balloon;

/// <summary>
/// A balloon on its string. Dragged until the string's middle meets the bar, it hooks on there; let go, it pulls up.
/// Left alone, it sways.
/// </summary>
public sealed class BalloonLiftBalloon(Camera camera, BalloonLiftSoundManager? sound) : Component
{
    /// <summary>
    /// Applied twice over in OnPhysicsStep, so a hooked balloon pulls with 40.
    /// </summary>
    public const float LiftForce = 20;
    /// <summary>
    /// The greatest sway angle to either side, not a length.
    /// </summary>
    private const float Radius = 10;
    private const float CatchRadius = 0.5f;
    /// <summary>
    /// Height of the hook above the string's lower end. On an upright string 1.7 long this is 0.05
    /// above the middle.
    /// </summary>
    private const float HookAbove = 0.9f;
    private const float HookRise = 0.1f;
    private const float EffectSeconds = 1;
    private const float KillEffectSeconds = 2;

    private float _arc;
    private float _speed = 0.2f;

    public BoxCollider2D ThreadCollider { get; private set; } = null!;
    public HingeJoint2D Hinge { get; private set; } = null!;
    public Body2D Body { get; private set; } = null!;
    public bool IsDragging { get; private set; }
    public bool IsAttached { get; private set; }
    public bool IsDead { get; private set; }
    /// <summary>
    /// From the pointer to the balloon's centre at the moment of the grab, so the balloon does not
    /// jump to the pointer.
    /// </summary>
    public Vector2 Offset { get; private set; }

    /// <summary>
    /// Raised on each AttachToBar, and a drag held near the bar can lead there repeatedly, so
    /// handlers must cope with repeats.
    /// </summary>
    public event Action? Hooked;

    /// <summary>Where the string catches a bar, in the world.</summary>
    public Vector2 ThreadMiddle => Node.PointToWorld(new Vector3(0, BalloonField.ThreadMiddle, 0)).XY;

    /// <summary>Called when the level starts.</summary>
    public void Begin()
    {
        _speed = 1;
        // A random phase keeps the balloons from swaying in step.
        _arc = Rng.Range(0, 360);
        IsDead = false;
    }

    /// <summary>
    /// True for a hit on the balloon or on a child such as its string. Only the one collider the
    /// query returns is considered.
    /// </summary>
    public bool IsTouchingThis(Vector2 point) => Physics2D.OverlapPoint(point) is { } hit && hit.Node.IsWithin(Node);

    public void CheckForBarCollision()
    {
        // Takes the first matching collider within 0.5 of the string's middle, bar or lip, and
        // ignores everything else the circle touches.
        var bar = Physics2D
            .OverlapCircleAll(ThreadMiddle, CatchRadius)
            .FirstOrDefault(collider => collider.Node.Name.Contains("MainBar", StringComparison.Ordinal));
        if (bar is null)
            return;
        AttachToBar(bar);
        var spark = Node.Build(() => new Node("Connection").At(Node.Position.XY + new Vector2(0, -1.5f)));
        Bursts.Sparkle(spark, size: 0.6f);
        spark.DestroyAfter(EffectSeconds);
    }

    public void AttachToBar(Collider2D bar)
    {
        sound?.Play(BalloonLiftSoundManager.Hang);
        IsAttached = true;
        var thread = ThreadCollider.Bounds;
        // The point is taken from the collider's world bounds and then converted twice, into the
        // balloon's and the bar's local space, because each hinge anchor belongs to its own node.
        // On the bar's side it is the nearest point of the collider.
        var hook = new Vector2(thread.Center.X, thread.Min.Y + HookAbove);
        Hinge.Other = bar.Body;
        Hinge.Anchor = Node.PointToLocal(hook.WithZ(0)).XY;
        Hinge.OtherAnchor = bar.Node.PointToLocal(bar.ClosestPoint(hook).WithZ(0)).XY;
        // Switched on only after the other body and both anchors are set, so the joint never acts
        // on those of an earlier hook.
        Hinge.Enabled = true;
        Node.Position += new Vector3(0, HookRise, 0);
        Hooked?.Invoke();
    }

    public void Kill()
    {
        if (IsDead)
            return;
        // Set before the rest so that a second call does nothing and the update methods stop
        // acting.
        IsDead = true;
        // A node of its own, so the burst outlives the balloon destroyed below. It lies 1 nearer
        // to the camera.
        var burst = Node.Build(() => new Node("Pop").At(Node.Position - new Vector3(0, 0, 1)));
        Bursts.Confetti(burst, size: 0.5f);
        burst.DestroyAfter(KillEffectSeconds);
        Node.Destroy();
    }

    protected override void OnAttached()
    {
        Body = Node.Add(
            new Body2D
            {
                Mass = 1,
                GravityScale = 0,
                Drag = 1.5f,
                AngularDrag = 2,
            }
        );
        Node.Add(new CircleCollider2D(BalloonField.BalloonRadius));
        var thread = Node.AddChild("Thread").At(0, BalloonField.ThreadMiddle);
        // A trigger, so the string passes through things without pushing them.
        ThreadCollider = thread.Add(new BoxCollider2D(0.12f, BalloonField.ThreadLength) { IsTrigger = true });
        Hinge = Node.Add(new HingeJoint2D());
        // The joint exists from the start but stays off until a bar is caught.
        Hinge.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (IsDead)
            return;
        var point = camera.ScreenToWorld(Input.PointerPosition);
        if (Input.PointerDown && IsTouchingThis(point))
        {
            // A new drag lets go of the bar; hooking again holds it anew.
            Hinge.Enabled = false;
            IsDragging = true;
            IsAttached = false;
            Offset = Node.Position.XY - point;
        }
        else if (IsDragging && Input.PointerHeld)
        {
            Body.Position = point + Offset;
            CheckForBarCollision();
        }
        // Checked apart from the branches above, so a press and release within one frame still
        // ends the drag.
        if (Input.PointerUp)
            IsDragging = false;
    }

    protected override void OnPhysicsStep()
    {
        if (IsDead)
            return;
        if (IsDragging)
        {
            Body.Position = camera.ScreenToWorld(Input.PointerPosition) + Offset;
            // Clears any speed built up, so the balloon does not shoot off when released.
            Body.Velocity = Vector2.Zero;
            CheckForBarCollision();
        }
        else if (IsAttached)
        {
            // The balloon has no gravity, so this force goes into lifting the bar, less the drag.
            Body.AddForce(new Vector2(0, 2 * LiftForce));
        }
        else
        {
            // The angle is 10 times the sine of twice the phase. At speed 1 a full sway takes
            // about 3.1 seconds, and at the initial 0.2, before Begin, about 15.7.
            _arc += _speed * Time.DeltaTime;
            Node.Angle = Radius * MathF.Sin(2 * _arc);
        }
    }
}
