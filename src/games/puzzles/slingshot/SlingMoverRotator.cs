/*
 * Moves or turns a node each frame from two independent switches, measuring the swing from the
 * position held at start.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Turns its object steadily, or swings it between where it stands and <see cref="EndPos"/>, or both.</summary>
public sealed class SlingMoverRotator(Node endPos) : Component
{
    private const float TurnFactor = 10;

    public bool IsRotate { get; init; }
    public bool IsMovable { get; init; }
    public float RotateSpeed { get; init; }
    public float MoveSpeed { get; init; }
    public Node EndPos { get; } = endPos;
    public float StartTime { get; private set; }
    public Vector3 StartPos { get; private set; }

    protected override void OnStart() => StartPos = Node.Position;

    protected override void OnUpdate()
    {
        if (IsRotate)
            Node.Turned(Node.LocalAngles.Z + Time.DeltaTime * TurnFactor * RotateSpeed);
        if (!IsMovable)
            return;
        StartTime += 2 * Time.DeltaTime;
        // The shifted sine is a cosine, so the share starts at 1, by EndPos, and falls to 0 at
        // StartPos. StartTime runs at double pace: MoveSpeed 1 takes about 3.14 s per round trip.
        var share = Math.Clamp((MathF.Sin(StartTime * MoveSpeed + MathF.PI / 2) + 1) / 2, 0, 1);
        Node.Position = StartPos + (EndPos.Position - StartPos) * share;
    }
}
