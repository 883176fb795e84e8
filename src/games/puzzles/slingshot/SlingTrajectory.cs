/*
 * Aims and throws the ball of a sling. Press starts an aim; while it lasts, OnUpdate turns the
 * pointer's pull into DesiredPos and lays the dots along the flight that pull would give. Let ends
 * the aim: it clears the dots, then either throws or builds a fresh hidden row. Once IsBallThrown
 * is set, OnUpdate stops aiming and Let no longer throws.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The row of dots that shows where a pull would send the ball, and the impulse that throws it.</summary>
public sealed class SlingTrajectory : Component
{
    private const float DotStep = 0.01f;
    private const float DotDepth = 2;

    private readonly Func<Node> _dot;

    public SlingTrajectory(Func<Node> dot) => _dot = dot;

    public float MaxStretch { get; init; } = 3;
    public float Power { get; init; } = 15;
    public int NumOfTrajectoryPoints { get; init; } = 10;
    public List<Node> TrajectoryPoints { get; private set; } = [];
    public bool IsPressed { get; private set; }
    public bool IsBallThrown { get; set; }
    public Vector2 DesiredPos { get; private set; }
    public Vector2 InitialPos { get; private set; }
    public SlingPlayerController Player { get; private set; } = null!;

    private Body2D Body => Player.Body;

    protected override void OnStart()
    {
        TrajectoryPoints = [];
        (IsPressed, IsBallThrown) = (false, false);
        // Body is read through Player, so this must be set before the first aim or throw.
        Player = Node.Require<SlingPlayerController>();
        InitialPos = Node.Position2D;
        InstantiateTrajectoryPoints();
    }

    protected override void OnUpdate()
    {
        if (!IsPressed || IsBallThrown)
            return;
        // The offset runs from the pointer to the start, so the ball flies opposite to the pull.
        // With the pointer 5 units left of the start, (5, 0) is cut to (3, 0) at the default
        // MaxStretch, and DesiredPos lies 3 units to the right.
        var offset = InitialPos - SlingRig.PointerInWorld;
        if (offset.Length() > MaxStretch)
            offset = Vector2.Normalize(offset) * MaxStretch;
        DesiredPos = InitialPos + offset;
        // Dividing by the mass gives the speed that ThrowBall's impulse adds to the body, which
        // keeps the dots and the real throw in step.
        SetTrajectoryPoints(Node.Position, (offset * Power / Body.Mass).WithZ(0));
    }

    /// <summary>The pointer went down on the ball.</summary>
    public void Press() => IsPressed = true;

    /// <summary>The pointer let go of the ball: throws it after a long enough pull.</summary>
    public void Let()
    {
        IsPressed = false;
        DeleteTrajectoryPoints();
        if (!IsBallThrown && Player.MinStretchAchieved)
            ThrowBall();
        else
            InstantiateTrajectoryPoints();
    }

    public void InstantiateTrajectoryPoints()
    {
        for (var index = 0; index < NumOfTrajectoryPoints; index++)
        {
            var dot = Node.Build(_dot);
            dot.Require<SpriteRenderer>().Enabled = false;
            // New dots go to the front in order, ahead of any already in the list, since the other
            // methods work from index 0.
            TrajectoryPoints.Insert(index, dot);
            dot.SetParent(Node);
        }
    }

    public void SetTrajectoryPoints(Vector3 start, Vector3 velocity)
    {
        if (NumOfTrajectoryPoints < 1)
            return;
        var speed = velocity.XY.Length();
        var angle = MathF.Atan2(velocity.Y, velocity.X);
        var flatGravity = Physics2D.Gravity.Length();
        var solidGravity = Physics3D.Gravity.Length();
        // The first dot is one step ahead of the ball, not on it; ten dots cover 0.01 to 0.1
        // seconds of flight.
        var time = DotStep;
        for (var index = 0; index < NumOfTrajectoryPoints && index < TrajectoryPoints.Count; index++, time += DotStep)
        {
            var dot = TrajectoryPoints[index];
            dot.Position = new(
                start.X + MathF.Cos(angle) * speed * time,
                start.Y + MathF.Sin(angle) * speed * time - 0.5f * flatGravity * time * time,
                DotDepth
            );
            dot.Require<SpriteRenderer>().Enabled = true;
            dot.Turned(MathF.Atan2(velocity.Y - solidGravity * time, velocity.X) * Maths.ToDegrees);
        }
    }

    public void DeleteTrajectoryPoints()
    {
        // The smaller count keeps this within the list, so a second call on an empty list does
        // nothing. Let followed by ThrowBall relies on that.
        var live = Math.Min(NumOfTrajectoryPoints, TrajectoryPoints.Count);
        for (var index = 0; index < live; index++)
            TrajectoryPoints[index].Destroy();
        TrajectoryPoints.RemoveRange(0, live);
    }

    public void ThrowBall()
    {
        Body.GravityScale = 1;
        Body.AddImpulse((DesiredPos - InitialPos) * Power);
        IsBallThrown = true;
        DeleteTrajectoryPoints();
    }

    /// <summary>Not called by the game.</summary>
    public Vector2 GetForceFrom(Vector3 from, Vector3 to) => (to - from).XY * Power;
}
