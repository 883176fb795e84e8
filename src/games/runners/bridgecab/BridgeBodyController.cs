/*
 * Wraps one bridge piece that is reused through a pool node: Create adds it there, ChangeToTail
 * swaps its mesh, and Deactivate undoes that swap and parks it again.
 */
namespace Lumora.Games.Runners.BridgeCab;

/// <summary>A quarter unit of bridge; the last one left on a good bridge shows the tail.</summary>
internal sealed class BridgeBodyController(MeshRenderer meshRenderer, Node pool) : Component
{
    public Vector3 CenterPosition => meshRenderer.Bounds.Center + new Vector3(0, 0.01f, 0);

    /// <summary>
    /// Read from the mesh itself, so no separate flag has to be kept in step with ChangeToTail and
    /// Deactivate.
    /// </summary>
    public bool IsTail => meshRenderer.Mesh == BridgeCabModels.Tail;

    public static BridgeBodyController Create(Node pool)
    {
        var node = pool.AddChild("BridgeBody");
        return node.Add(
            new BridgeBodyController(node.Add(new MeshRenderer(BridgeCabModels.Piece) { CastsShadow = false }), pool)
        );
    }

    public void ChangeToTail() => meshRenderer.Mesh = BridgeCabModels.Tail;

    public void Deactivate()
    {
        meshRenderer.Mesh = BridgeCabModels.Piece;
        Node.SetParent(pool, keepWorldPose: true);
        // Cleared after the move to the pool, because keeping the world pose would otherwise carry
        // the bridge's tilt along.
        Node.Angles = Vector3.Zero;
        Node.Active = false;
    }
}
