namespace Lumora.Engine;

/// <summary>One rigid thing in a solver: a body with its solid colliders, or a solid collider that has no body.</summary>
internal abstract class Rig(Node node, PhysicsBody? body)
{
    public Node Node { get; } = node;
    public PhysicsBody? Body { get; } = body;
    public List<Collider> Solids { get; } = [];
    public BodyKind Kind => Body?.Kind ?? BodyKind.Static;
    public Placement Placement => Body?.Placement ?? Placement.Of(Node);

    /// <summary>The least half width of its colliders: moving further in one step, it could skip through things.</summary>
    public float Thickness { get; private set; } = float.PositiveInfinity;

    /// <summary>How far its colliders reach from its origin.</summary>
    public float Reach { get; private set; }

    protected bool IsMassStale { get; set; } = true;

    /// <summary>Adds a collider or replaces its shape, given in the rig's own space.</summary>
    public void Attach(Collider collider, Figure figure)
    {
        if (!Solids.Contains(collider))
            Solids.Add(collider);
        collider.Seat.Bounds = figure.Bounds;
        SetShape(collider, figure);
        Measure();
    }

    public void Detach(Collider collider)
    {
        Solids.Remove(collider);
        RemoveShape(collider);
        collider.Seat = default;
        Measure();
    }

    /// <summary>Hands the solver what has changed since the last step.</summary>
    public abstract void Push(float seconds);

    /// <summary>Takes a dynamic body's outcome from the solver.</summary>
    public abstract void Pull(float seconds);

    public abstract void Remove();

    /// <summary>Keeps its library body, switched off with its shapes, for the body to come back to; false if it cannot.</summary>
    public virtual bool Park() => false;

    public virtual void Unpark() { }

    protected abstract void SetShape(Collider collider, Figure figure);

    protected abstract void RemoveShape(Collider collider);

    private void Measure()
    {
        (Thickness, Reach, IsMassStale) = (float.PositiveInfinity, 0, true);
        foreach (var solid in Solids)
        {
            var (center, half) = (solid.Seat.Bounds.Center, solid.Seat.Bounds.Extents);
            var least = MathF.Min(half.X, half.Y);
            Thickness = MathF.Min(Thickness, solid.World.IsFlat ? least : MathF.Min(least, half.Z));
            Reach = MathF.Max(Reach, (Vector3.Abs(center) + half).Length());
        }
    }
}
