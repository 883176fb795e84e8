/*
 * Adds a step scaled by frame time to the node's angles, so Speed is a rate per second; a longer
 * RotateAround also spins faster.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Spins its object steadily about the given axes.</summary>
public sealed class SlingTriangleRotator : Component
{
    public float Speed { get; init; }
    public Vector3 RotateAround { get; init; } = new(0, 0, 1);

    protected override void OnUpdate()
    {
        var turn = RotateAround * Speed * Time.DeltaTime;
        var angles = Node.LocalAngles;
        Node.Turned(angles.X + turn.X, angles.Y + turn.Y, angles.Z + turn.Z);
    }
}
