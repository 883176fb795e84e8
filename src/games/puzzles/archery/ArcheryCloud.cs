/*
 * Picks one random speed at start, negated so that the cloud moves against Node.Right, and puts it
 * back at X 10 once it passes X -10, with its height and depth unchanged.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>A cloud drifting left that comes round again from the right.</summary>
public sealed class ArcheryCloud : Component
{
    private const float LeftEdge = -10;
    private const float RightEdge = 10;

    public float SpeedMin { get; init; } = 1;
    public float SpeedMax { get; init; } = 2;
    public float Speed { get; private set; }

    protected override void OnStart() => Speed = -Rng.Range(SpeedMin, SpeedMax);

    protected override void OnUpdate()
    {
        Node.Position += Node.Right * Speed * Time.DeltaTime;
        if (Node.Position.X < LeftEdge)
            Node.Position = Node.Position with { X = RightEdge };
    }
}
