/*
 * Walks a bug between two points by steering to one until it is near, then flipping MovingRight to
 * choose the other.
 */
namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>A bug that walks back and forth between two points, turning to face its way.</summary>
public sealed class EnemyPatrol(Node leftPoint, Node rightPoint) : Component
{
    private const float TurnDistance = 0.2f;
    private const float Size = 0.6f;

    public float MoveSpeed { get; set; } = 2;

    public bool MovingRight { get; private set; } = true;

    protected override void OnUpdate()
    {
        MoveTowards(MovingRight ? rightPoint : leftPoint);
        // Set after the move, so a turn shows in the same frame; a negative X scale mirrors the
        // picture.
        Node.LocalScale = new(MovingRight ? Size : -Size, Size, Size);
    }

    public void MoveTowards(Node target)
    {
        var goal = target.Position2D;
        var position = Maths.MoveTowards(Node.Position2D, goal, MoveSpeed * Time.DeltaTime);
        Node.Position = position.WithZ(0);
        // The points must lie well over 0.2 apart, or the bug would turn every frame.
        if (Vector2.Distance(position, goal) < TurnDistance)
            MovingRight = !MovingRight;
    }
}
