namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The row of dots that shows where a pull would send the ball, and the impulse that throws it.</summary>
public sealed class SlingTrajectory : Component
{
    private const float DotStep = 0.01f;
    private const float DotDepth = 2;

    private readonly Func<Node> _dot;

    public SlingTrajectory(Func<Node> dot) => _dot = dot;

    public float maxStretch { get; init; } = 3;
    public float power { get; init; } = 15;
    public int numOfTrajectoryPoints { get; init; } = 10;
    public List<Node> trajectoryPoints { get; private set; } = [];
    public bool isPressed { get; private set; }
    public bool isBallThrown { get; set; }
    public Vector2 desiredPos { get; private set; }
    public Vector2 initialPos { get; private set; }
    public SlingPlayerController pc { get; private set; } = null!;

    private Body2D Rb => pc.rb;

    protected override void OnStart()
    {
        trajectoryPoints = [];
        (isPressed, isBallThrown) = (false, false);
        pc = Node.Require<SlingPlayerController>();
        initialPos = Node.Position2D;
        InstantiateTrajectoryPoints();
    }

    protected override void OnUpdate()
    {
        if (!isPressed || isBallThrown)
            return;
        var offset = initialPos - SlingRig.PointerInWorld;
        if (offset.Length() > maxStretch)
            offset = Vector2.Normalize(offset) * maxStretch;
        desiredPos = initialPos + offset;
        setTrajectoryPoints(Node.Position, (offset * power / Rb.Mass).WithZ(0));
    }

    /// <summary>The pointer went down on the ball.</summary>
    public void Press() => isPressed = true;

    /// <summary>The pointer let go of the ball: throws it after a long enough pull.</summary>
    public void Let()
    {
        isPressed = false;
        deleteTrajectoryPoints();
        if (!isBallThrown && pc.minStretchAchieved)
            throwBall();
        else
            InstantiateTrajectoryPoints();
    }

    public void InstantiateTrajectoryPoints()
    {
        for (var index = 0; index < numOfTrajectoryPoints; index++)
        {
            var dot = Node.Build(_dot);
            dot.Require<SpriteRenderer>().Enabled = false;
            trajectoryPoints.Insert(index, dot);
            dot.SetParent(Node);
        }
    }

    public void setTrajectoryPoints(Vector3 start, Vector3 velocity)
    {
        if (numOfTrajectoryPoints < 1)
            return;
        var speed = velocity.XY.Length();
        var angle = MathF.Atan2(velocity.Y, velocity.X);
        var flatGravity = Physics2D.Gravity.Length();
        var solidGravity = Physics3D.Gravity.Length();
        var time = DotStep;
        for (var index = 0; index < numOfTrajectoryPoints && index < trajectoryPoints.Count; index++, time += DotStep)
        {
            var dot = trajectoryPoints[index];
            dot.Position = new(
                start.X + MathF.Cos(angle) * speed * time,
                start.Y + MathF.Sin(angle) * speed * time - 0.5f * flatGravity * time * time,
                DotDepth
            );
            dot.Require<SpriteRenderer>().Enabled = true;
            dot.Turned(MathF.Atan2(velocity.Y - solidGravity * time, velocity.X) * Maths.ToDegrees);
        }
    }

    public void deleteTrajectoryPoints()
    {
        var live = Math.Min(numOfTrajectoryPoints, trajectoryPoints.Count);
        for (var index = 0; index < live; index++)
            trajectoryPoints[index].Destroy();
        trajectoryPoints.RemoveRange(0, live);
    }

    public void throwBall()
    {
        Rb.GravityScale = 1;
        Rb.AddImpulse((desiredPos - initialPos) * power);
        isBallThrown = true;
        deleteTrajectoryPoints();
    }

    /// <summary>Not called by the game.</summary>
    public Vector2 GetForceFrom(Vector3 from, Vector3 to) => (to - from).XY * power;
}
