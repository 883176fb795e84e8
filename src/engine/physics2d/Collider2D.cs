namespace Lumora.Engine;

public abstract class Collider2D : Collider
{
    private protected Collider2D()
        : base(flat: true) { }

    /// <summary>Shifts the shape in the node's space.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }
    public Body2D? Body => (Body2D?)World.BodyAt(Node);

    internal override PhysicsWorld World => field ??= Physics2D.World;
    private protected Vector3 Middle => Offset.WithZ(0);

    public bool Contains(Vector2 point) => World.Queries.Overlaps(World.Queries.Ball(0), point.WithZ(0), this);

    public Vector2 ClosestPoint(Vector2 point) => World.Queries.ClosestPoint(this, point.WithZ(0)).XY;

    /// <summary>The other colliders that overlap this one now.</summary>
    public List<Collider2D> Overlapping(int layers = Layers.All, bool triggers = true) =>
        World.Queries.OverlapAll<Collider2D>(Figure, Origin, layers, triggers);

    /// <summary>Refills a list with the other colliders that overlap this one now, so that asking every step makes no garbage.</summary>
    public void Overlapping(List<Collider2D> results, int layers = Layers.All, bool triggers = true)
    {
        results.Clear();
        World.Queries.Overlap(Figure, Origin, layers, triggers, results);
    }
}
