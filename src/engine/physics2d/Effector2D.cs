namespace Lumora.Engine;

/// <summary>Pushes the dynamic bodies that the trigger on its node overlaps, once each physics step.</summary>
public abstract class Effector2D : Component
{
    private readonly HashSet<Body2D> _pushed = [];
    private readonly List<Collider2D> _overlapping = [];

    /// <summary>In world units of force, applied for one step at a time.</summary>
    public float Force { get; set; }

    /// <summary>Which layers it pushes.</summary>
    public int LayerMask { get; set; } = Layers.All;

    protected override void OnPhysicsStep()
    {
        if (Node.Get<Collider2D>() is not { Enabled: true } area || Force == 0)
            return;
        _pushed.Clear();
        area.Overlapping(_overlapping, LayerMask, triggers: false);
        foreach (var other in _overlapping)
        {
            if (other.Body is { Kind: BodyKind.Dynamic } body && body.Enabled && _pushed.Add(body))
                body.AddForce(Direction(body) * Force);
        }
    }

    /// <summary>A unit vector, or zero for no push.</summary>
    private protected abstract Vector2 Direction(Body2D body);
}
