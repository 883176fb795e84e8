namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Turns its object steadily, or swings it between where it stands and <see cref="endPos"/>, or both.</summary>
public sealed class SlingMoverRotator(Node endPos) : Component
{
    private const float TurnFactor = 10;

    public bool isRotate { get; init; }
    public bool isMovable { get; init; }
    public float rotateSpeed { get; init; }
    public float moveSpeed { get; init; }
    public Node endPos { get; } = endPos;
    public float startTime { get; private set; }
    public Vector3 startPos { get; private set; }

    protected override void OnStart() => startPos = Node.Position;

    protected override void OnUpdate()
    {
        if (isRotate)
            Node.Turned(Node.LocalAngles.Z + Time.DeltaTime * TurnFactor * rotateSpeed);
        if (!isMovable)
            return;
        startTime += 2 * Time.DeltaTime;
        var share = Math.Clamp((MathF.Sin(startTime * moveSpeed + MathF.PI / 2) + 1) / 2, 0, 1);
        Node.Position = startPos + (endPos.Position - startPos) * share;
    }
}
