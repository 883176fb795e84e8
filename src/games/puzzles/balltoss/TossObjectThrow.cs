/*
 * Turns pointer input into a ball's launch in two stages. OnUpdate follows the pointer: Press
 * makes a weightless ball, dragging measures the pull and redraws the lines, and Release raises
 * the IsMouseUp flag. OnPhysicsStep then consumes that flag, gives the ball gravity and velocity,
 * and raises Thrown. Registration holds the scene's throwing area, so that code with any node of
 * the scene can reach it through Of, as the game controller does to drop an old ball.
 */
namespace Lumora.Games.Puzzles.BallToss;

/// <summary>
/// The throwing area: a press inside it makes a ball there, a drag pulls back, and the release flicks the ball towards
/// the press, the harder the longer the pull (the speed grows with the square of the drag).
/// </summary>
public sealed class TossObjectThrow(Camera camera, Collider3D area, TossProgress progress) : Component
{
    private const float RayLength = 100;
    private const int PreviewPoints = 5;
    private const float LineWidth = 0.12f;

    private static readonly int AreaMask = Layers.Mask(TossField.AreaLayer);

    /// <summary>
    /// Refilled in place on each drag frame; the first entry is the ball's own position.
    /// </summary>
    private readonly Vector3[] _preview = new Vector3[PreviewPoints];

    public LineRenderer PathLine { get; } = new(LineWidth) { Color = Color.White, InWorld = true };
    public LineRenderer TrailLine { get; } = new(LineWidth * 0.8f) { Color = Theme.Orange, InWorld = true };
    /// <summary>
    /// A screen position with Z at 0, like the up and drag positions; GetWorldPosition turns it
    /// into world units where it is used.
    /// </summary>
    public Vector3 PointerDownPosition { get; private set; }
    public Vector3 PointerUpPosition { get; private set; }
    public Vector3 PointerDragPosition { get; private set; }
    public Vector3 BallDirection { get; private set; }
    /// <summary>
    /// World distance from the press to the pointer, measured while the pointer is held over the
    /// area. Outside the area it keeps its last value.
    /// </summary>
    public float TrajectoryDist { get; private set; }
    public float Speed { get; private set; } = 1;
    public float VelocityFactor { get; private set; } = 1.2f;
    public Node? Ball { get; private set; }
    public bool IsShowTrajectory { get; private set; }
    /// <summary>
    /// A throw waiting for the next physics step: Release sets it, and OnPhysicsStep or DropBall
    /// clears it.
    /// </summary>
    public bool IsMouseUp { get; private set; }
    public Node? ShadowBall { get; private set; }

    /// <summary>Whether the level list is open, so that the area takes no press.</summary>
    public bool IsLevelListOpen { get; set; }

    public event Action? Thrown;

    /// <summary>The throwing area of the scene that holds this node.</summary>
    public static TossObjectThrow? Of(Node node) => node.Scene.Get<Registration>().Area;

    /// <summary>The point of the plane z = 0 under a screen position.</summary>
    public Vector3 GetWorldPosition(Vector2 screen) =>
        camera.ScreenToWorld(screen, -camera.Node.Position.Z) with
        {
            Z = 0,
        };

    public void DisplayTrajectoryLineRenderer(float distance)
    {
        PathLine.Node.Active = true;
        var v =
            (GetWorldPosition(PointerDownPosition.XY) - GetWorldPosition(Input.PointerPosition)).XY
            * VelocityFactor
            * distance;
        var start = Ball is { } ball ? ball.Position.XY : Vector2.Zero;
        _preview[0] = start.WithZ(0);
        for (var i = 1; i < PreviewPoints; i++)
        {
            // The four computed points lie 5, 10, 15 and 20 physics steps ahead of the ball.
            var t = Time.PhysicsStep * i * 5;
            _preview[i] = (start + v * t + 0.25f * Physics2D.Gravity * t * t).WithZ(0);
        }
        PathLine.SetPoints(_preview);
    }

    /// <summary>The area takes presses only while the level list is shut.</summary>
    public void ColliderStatus(bool isActive) => area.Enabled = !isActive;

    /// <summary>Takes the ball away, as when another level is shown.</summary>
    public void DropBall()
    {
        Ball?.Destroy();
        Ball = null;
        IsMouseUp = false;
    }

    public void SetTrajectoryLineActive(bool active) => PathLine.Node.Active = active;

    public static void ResetLineRenderer(LineRenderer line) => line.Points.Clear();

    /// <summary>
    /// Angle of the line from a to b, counted from the X axis, between -π and π. From (0, 0) to (0,
    /// 1) it is π/2.
    /// </summary>
    public static float AngleInRad(Vector3 a, Vector3 b) => MathF.Atan2(b.Y - a.Y, b.X - a.X);

    public static float AngleInDeg(Vector3 a, Vector3 b) => AngleInRad(a, b) * 180 / MathF.PI;

    protected override void OnAttached()
    {
        Node.AddChild("PathLine").Add(PathLine);
        Node.AddChild("TrailLine").Add(TrailLine);
    }

    protected override void OnCreate() => Node.Scene.Get<Registration>().Area = this;

    protected override void OnStart()
    {
        TrailLine.Node.Active = false;
        PathLine.Node.Active = false;
        IsShowTrajectory = false;
        Speed = 1;
        VelocityFactor = 1.2f;
    }

    /// <summary>
    /// The press is handled before the release and the drag, so a drag in the same frame already
    /// measures from the new press point.
    /// </summary>
    protected override void OnUpdate()
    {
        var pointer = Input.PointerPosition;
        if (Input.PointerDown)
            Press(pointer);
        if (Input.PointerUp)
            Release(pointer);
        if (Input.PointerHeld && HitsArea(pointer))
        {
            PathLine.Node.Active = true;
            PointerDragPosition = pointer.WithZ(0);
            TrajectoryDist = Vector3.Distance(
                GetWorldPosition(PointerDownPosition.XY),
                GetWorldPosition(PointerDragPosition.XY)
            );
        }
        var world = GetWorldPosition(pointer);
        // The squared limit of 1e-10 means 0.00001 units: until the pointer has moved that far
        // from the press, no line is drawn.
        if (
            Input.PointerHeld
            && IsShowTrajectory
            && Vector3.DistanceSquared(world, GetWorldPosition(PointerDownPosition.XY)) >= 1e-10f
        )
        {
            if (Ball is { } ball)
            {
                TrailLine.Node.Active = true;
                var angle = AngleInRad(ball.Position, world);
                // The cosine and sine make this line one unit long whatever the pull; it shows
                // direction, not strength.
                TrailLine.SetPoints(ball.Position, ball.Position + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0));
            }
            DisplayTrajectoryLineRenderer(TrajectoryDist);
        }
        // Runs after the press was read, so a change of IsLevelListOpen reaches the collider for
        // the next frame's press.
        ColliderStatus(IsLevelListOpen);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsMouseUp)
            return;
        // Cleared before the ball is checked, so a release without a live ball is used up and
        // can't launch a later one.
        IsMouseUp = false;
        if (Ball is not { IsAlive: true } ball)
            return;
        var body = ball.Require<Body3D>();
        body.GravityScale = 1;
        var pull = GetWorldPosition(PointerDownPosition.XY) - GetWorldPosition(Input.PointerPosition);
        // The pull counts twice, as a vector and as TrajectoryDist. With Speed 1, a drag of 1 unit
        // gives 1.2 units per second, and a drag of 2 gives 1.2 × 2 × 2 = 4.8.
        body.Velocity = VelocityFactor * pull * Speed * TrajectoryDist;
        Thrown?.Invoke();
    }

    private void Press(Vector2 pointer)
    {
        // Comes before the area check, so a press anywhere removes the old ball, and its release
        // then finds nothing to throw.
        DropBall();
        if (!HitsArea(pointer))
            return;
        progress.CurrentGameState = TossGameState.PlayState;
        var at = GetWorldPosition(pointer);
        Ball = Node.Build(() => MakeBall(at));
        PointerDownPosition = pointer.WithZ(0);
        IsShowTrajectory = true;
        TrajectoryDist = 0;
        // Made on the first press in the area and moved on later ones, where it marks the press
        // point.
        ShadowBall ??= Node.AddChild("ShadowBall")
            .Add(new SpriteRenderer(Shapes.Ring, 3) { Size = new(0.9f, 0.9f), Color = Color.White.WithAlpha(0.8f) })
            .Node;
        ShadowBall.Position = at;
    }

    private void Release(Vector2 pointer)
    {
        PointerUpPosition = pointer.WithZ(0);
        var direction = GetWorldPosition(PointerDownPosition.XY) - GetWorldPosition(PointerUpPosition.XY);
        // A zero vector has no direction to normalise, so a release on the press point gives zero
        // instead.
        BallDirection = direction.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(direction);
        IsMouseUp = true;
        PathLine.Node.Active = TrailLine.Node.Active = false;
        IsShowTrajectory = false;
        ResetLineRenderer(PathLine);
    }

    private bool HitsArea(Vector2 pointer) =>
        area.Enabled && Physics3D.Raycast(camera.ScreenToRay(pointer), RayLength, AreaMask) is not null;

    private static Node MakeBall(Vector3 at)
    {
        var ball = new Node("Ball").At(at);
        ball.Add(new MeshRenderer(TossArt.Ball, new Material()));
        ball.Add(new SphereCollider3D(TossField.BallRadius) { Bounce = 0.45f, Friction = 0.4f });
        // Without gravity the ball hangs at the press point until it is thrown. The frozen axes
        // hold it in the plane z = 0 and let it roll about Z alone.
        ball.Add(
            new Body3D
            {
                Mass = 1,
                GravityScale = 0,
                Frozen = Freeze.Z | Freeze.RotationX | Freeze.RotationY,
            }
        );
        return ball;
    }

    private sealed class Registration
    {
        public TossObjectThrow? Area { get; set; }
    }
}
