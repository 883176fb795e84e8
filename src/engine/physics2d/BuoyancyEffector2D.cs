namespace Lumora.Engine;

/// <summary>
/// Standing liquid in the trigger beside it: every dynamic body that reaches below the surface is pushed up by the
/// weight of the liquid it displaces and slowed by the liquid's drag, in proportion to how deep it lies.
/// </summary>
public sealed class BuoyancyEffector2D : Component
{
    private readonly HashSet<Body2D> _pushed = [];
    private readonly List<Collider2D> _overlapping = [];
    private Collider2D? _area;

    /// <summary>Mass per unit of area; a body of lower density floats.</summary>
    public float Density { get; set; } = 1;

    /// <summary>Height of the surface above the middle of the area, in the node's space.</summary>
    public float SurfaceLevel { get; set; }

    /// <summary>Share of velocity lost each second by a body wholly under the surface.</summary>
    public float LinearDrag { get; set; } = 1;

    /// <summary>Only bodies on these layers float.</summary>
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>The surface in the world.</summary>
    public float SurfaceY => Node.PointToWorld(((_area?.Offset ?? default) + new Vector2(0, SurfaceLevel)).WithZ(0)).Y;

    protected override void OnStart() => _area = Node.Get<Collider2D>();

    protected override void OnPhysicsStep()
    {
        if (_area is not { Enabled: true })
            return;
        var surface = SurfaceY;
        _pushed.Clear();
        _area.Overlapping(_overlapping, LayerMask, triggers: false);
        foreach (var collider in _overlapping)
        {
            if (collider.Body is not { Kind: BodyKind.Dynamic } body || !_pushed.Add(body))
                continue;
            Push(body, collider, surface);
        }
    }

    /// <summary>The share of a collider below the surface, by its box.</summary>
    public static float Submerged(Bounds bounds, float surface) =>
        bounds.Size.Y <= 0 ? 0 : Maths.Clamp01((surface - bounds.Min.Y) / bounds.Size.Y);

    private void Push(Body2D body, Collider2D collider, float surface)
    {
        var bounds = collider.Bounds;
        var share = Submerged(bounds, surface);
        if (share <= 0)
            return;
        var area = collider is CircleCollider2D ? MathF.PI / 4 : 1;
        var displaced = bounds.Size.X * bounds.Size.Y * area * share;
        body.AddForce(-Physics2D.Gravity * Density * displaced * body.GravityScale);
        body.AddForce(-body.Velocity * LinearDrag * body.Mass * share);
    }
}
