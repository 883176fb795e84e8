namespace Lumora.Games.Puzzles.Archery;

/// <summary>A cloud drifting left that comes round again from the right.</summary>
public sealed class ArcheryCloud : Component
{
    private const float LeftEdge = -10;
    private const float RightEdge = 10;

    public float speedMin_ { get; init; } = 1;
    public float speedMax_ { get; init; } = 2;
    public float speed { get; private set; }

    protected override void OnStart() => speed = -Rng.Range(speedMin_, speedMax_);

    protected override void OnUpdate()
    {
        Node.Position += Node.Right * speed * Time.DeltaTime;
        if (Node.Position.X < LeftEdge)
            Node.Position = Node.Position with { X = RightEdge };
    }
}
