namespace Lumora.Games.Puzzles.BallToss;

/// <summary>
/// The throwing area: a press inside it makes a ball there, a drag pulls back, and the release flicks the ball towards
/// the press, the harder the longer the pull (the speed grows with the square of the drag).
/// </summary>
public sealed class TossObjectThrow(Camera camera, Collider3D area) : Component
{
    private const float RayLength = 100;
    private const int PreviewPoints = 5;
    private const float LineWidth = 0.12f;

    private static readonly int AreaMask = Layers.Mask(TossField.AreaLayer);

    private readonly Vector3[] _preview = new Vector3[PreviewPoints];

    public LineRenderer pathLine { get; } = new(LineWidth) { Color = Color.White, InWorld = true };
    public LineRenderer trailLine { get; } = new(LineWidth * 0.8f) { Color = Theme.Orange, InWorld = true };
    public Vector3 mMouseDownPos { get; private set; }
    public Vector3 mMouseUpPos { get; private set; }
    public Vector3 mMouseDragPos { get; private set; }
    public Vector3 ballDirection { get; private set; }
    public float trajectoryDist { get; private set; }
    public float speed { get; private set; } = 1;
    public float velocityFactor { get; private set; } = 1.2f;
    public Node? ballObj { get; private set; }
    public bool isShowTrajectory { get; private set; }
    public bool isMouseUp { get; private set; }
    public Node? shadowBall { get; private set; }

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
        pathLine.Node.Active = true;
        var v =
            (GetWorldPosition(mMouseDownPos.XY) - GetWorldPosition(Input.PointerPosition)).XY
            * velocityFactor
            * distance;
        var start = ballObj is { } ball ? ball.Position.XY : Vector2.Zero;
        _preview[0] = start.WithZ(0);
        for (var i = 1; i < PreviewPoints; i++)
        {
            var t = Time.PhysicsStep * i * 5;
            _preview[i] = (start + v * t + 0.25f * Physics2D.Gravity * t * t).WithZ(0);
        }
        pathLine.SetPoints(_preview);
    }

    /// <summary>The area takes presses only while the level list is shut.</summary>
    public void colliderStatus(bool isActive) => area.Enabled = !isActive;

    /// <summary>Takes the ball away, as when another level is shown.</summary>
    public void DropBall()
    {
        ballObj?.Destroy();
        ballObj = null;
        isMouseUp = false;
    }

    public void SetTrajectoryLineRenderesActive(bool active) => pathLine.Node.Active = active;

    public static void resetLineRenderer(LineRenderer line) => line.Points.Clear();

    public static float AngleInRad(Vector3 a, Vector3 b) => MathF.Atan2(b.Y - a.Y, b.X - a.X);

    public static float AngleInDeg(Vector3 a, Vector3 b) => AngleInRad(a, b) * 180 / MathF.PI;

    protected override void OnAttached()
    {
        Node.AddChild("PathLine").Add(pathLine);
        Node.AddChild("TrailLine").Add(trailLine);
    }

    protected override void OnCreate() => Node.Scene.Get<Registration>().Area = this;

    protected override void OnStart()
    {
        trailLine.Node.Active = false;
        pathLine.Node.Active = false;
        isShowTrajectory = false;
        speed = 1;
        velocityFactor = 1.2f;
    }

    protected override void OnUpdate()
    {
        var pointer = Input.PointerPosition;
        if (Input.PointerDown)
            Press(pointer);
        if (Input.PointerUp)
            Release(pointer);
        if (Input.PointerHeld && HitsArea(pointer))
        {
            pathLine.Node.Active = true;
            mMouseDragPos = pointer.WithZ(0);
            trajectoryDist = Vector3.Distance(GetWorldPosition(mMouseDownPos.XY), GetWorldPosition(mMouseDragPos.XY));
        }
        var world = GetWorldPosition(pointer);
        if (
            Input.PointerHeld
            && isShowTrajectory
            && Vector3.DistanceSquared(world, GetWorldPosition(mMouseDownPos.XY)) >= 1e-10f
        )
        {
            if (ballObj is { } ball)
            {
                trailLine.Node.Active = true;
                var angle = AngleInRad(ball.Position, world);
                trailLine.SetPoints(ball.Position, ball.Position + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0));
            }
            DisplayTrajectoryLineRenderer(trajectoryDist);
        }
        colliderStatus(IsLevelListOpen);
    }

    protected override void OnPhysicsStep()
    {
        if (!isMouseUp)
            return;
        isMouseUp = false;
        if (ballObj is not { IsAlive: true } ball)
            return;
        var body = ball.Require<Body3D>();
        body.GravityScale = 1;
        var pull = GetWorldPosition(mMouseDownPos.XY) - GetWorldPosition(Input.PointerPosition);
        body.Velocity = velocityFactor * pull * speed * trajectoryDist;
        Thrown?.Invoke();
    }

    private void Press(Vector2 pointer)
    {
        DropBall();
        if (!HitsArea(pointer))
            return;
        TossGameManager.instance.currentGameState = TossGameState.PlayState;
        var at = GetWorldPosition(pointer);
        ballObj = Node.Build(() => MakeBall(at));
        mMouseDownPos = pointer.WithZ(0);
        isShowTrajectory = true;
        trajectoryDist = 0;
        shadowBall ??= Node.AddChild("ShadowBall")
            .Add(new SpriteRenderer(Shapes.Ring, 3) { Size = new(0.9f, 0.9f), Color = Color.White.WithAlpha(0.8f) })
            .Node;
        shadowBall.Position = at;
    }

    private void Release(Vector2 pointer)
    {
        mMouseUpPos = pointer.WithZ(0);
        var direction = GetWorldPosition(mMouseDownPos.XY) - GetWorldPosition(mMouseUpPos.XY);
        ballDirection = direction.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(direction);
        isMouseUp = true;
        pathLine.Node.Active = trailLine.Node.Active = false;
        isShowTrajectory = false;
        resetLineRenderer(pathLine);
    }

    private bool HitsArea(Vector2 pointer) =>
        area.Enabled && Physics3D.Raycast(camera.ScreenToRay(pointer), RayLength, AreaMask) is not null;

    private static Node MakeBall(Vector3 at)
    {
        var ball = new Node("Ball").At(at);
        ball.Add(new MeshRenderer(TossArt.Ball, new Material()));
        ball.Add(new SphereCollider3D(TossField.BallRadius) { Bounce = 0.45f, Friction = 0.4f });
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
