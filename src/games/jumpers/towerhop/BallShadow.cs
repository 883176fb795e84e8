/*
 * Builds a shadow node on creation and, in each late update, sets it just above whatever lies
 * straight below the ball and sizes it by that distance. Until it is destroyed, the ball's figure
 * stays in the drag area's list, so that drags roll it too.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The ball's shadow on the ring below, larger the higher the ball; the ball rolls as the tower turns.</summary>
public sealed class BallShadow(DragToTurn touch, Func<Node> shadowTemplate, int layerMask, Node figure) : Component
{
    public static readonly Vector3 ShadowTempPos = new(0, 0.02f, 0);
    private static readonly Vector3 MinSize = new(0.2f);
    private static readonly Vector3 MaxSize = new(0.4f);

    private Node _shadow = null!;

    public Node Shadow => _shadow;

    protected override void OnCreate()
    {
        _shadow = Node.Build(shadowTemplate);
        touch.RotateBalls.Add(figure);
    }

    protected override void OnLateUpdate()
    {
        // With nothing below, the shadow keeps its last place and shrinks to the least size.
        var distance = 0f;
        if (Physics3D.Raycast(Node.Position, Vector3.Down, layers: layerMask, triggers: false) is { } hit)
        {
            _shadow.Position = hit.Point + ShadowTempPos;
            distance = hit.Distance;
        }
        // Full size comes at 2 units: a distance of 1 gives a share of 0.5 and a size of 0.3.
        _shadow.LocalScale = Vector3.Lerp(MinSize, MaxSize, Math.Clamp(distance * 0.5f, 0, 1));
    }

    protected override void OnDestroy()
    {
        touch.RotateBalls.Remove(figure);
        if (_shadow.IsAlive)
            _shadow.Destroy();
    }
}
