/*
 * Spans a trigger box and adds WindForce, in each physics step, to overlapping bodies whose node
 * name contains Balloon.
 */
namespace Lumora.Games.Puzzles.Balloon;

/// <summary>A breeze that pushes every balloon inside it, each physics step.</summary>
public sealed class BalloonLiftWindZone(Vector2 size, Vector2 windForce) : Component
{
    public Vector2 WindForce { get; } = windForce;

    protected override void OnAttached() => Node.Add(new BoxCollider2D(size.X, size.Y) { IsTrigger = true });

    protected override void OnPhysicsStep()
    {
        foreach (var collider in Node.Require<BoxCollider2D>().Overlapping())
        {
            var root = collider.Body?.Node;
            // Only a collider on the body's own node counts, so colliders on child nodes don't add
            // further pushes.
            if (root is not null && root.Name.Contains("Balloon", StringComparison.Ordinal) && collider.Node == root)
                collider.Body!.AddForce(WindForce);
        }
    }
}
