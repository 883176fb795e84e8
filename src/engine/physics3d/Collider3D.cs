/*
 * Base of the colliders in space, which binds them to the 3D world and answers questions about
 * their shape through that world's queries.
 */
namespace Lumora.Engine;

public abstract class Collider3D : Collider
{
    private protected Collider3D()
        : base(flat: false) { }

    /// <summary>Shifts the shape in the node's space.</summary>
    public Vector3 Offset
    {
        get;
        set => Change(ref field, value);
    }
    /// <summary>
    /// Looked up at each call, so it follows the node; null when BodyAt finds none.
    /// </summary>
    public Body3D? Body => (Body3D?)World.BodyAt(Node);

    /// <summary>
    /// Found on first use and kept from then on.
    /// </summary>
    internal override PhysicsWorld World => field ??= Physics3D.World;

    /// <summary>
    /// The point is tested as a ball of radius 0.
    /// </summary>
    public bool Contains(Vector3 point) => World.Queries.Overlaps(World.Queries.Ball(0), point, this);

    public Vector3 ClosestPoint(Vector3 point) => World.Queries.ClosestPoint(this, point);

    /// <summary>The other colliders that overlap this one now.</summary>
    public List<Collider3D> Overlapping(int layers = Layers.All, bool triggers = true) =>
        World.Queries.OverlapAll<Collider3D>(Figure, Origin, layers, triggers);
}
