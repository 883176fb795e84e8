namespace Lumora.Engine;

/// <summary>Keeps a physics library's world in step with the bodies and solid colliders, and runs it.</summary>
internal abstract class Solver(PhysicsWorld world) : IDisposable
{
    private const float ShapeTolerance = 5e-4f;
    private const float RoundingShare = 5e-7f;

    private readonly Figure _figure = new(world.IsFlat);

    protected PhysicsWorld World { get; } = world;
    protected List<Rig> Rigs { get; } = [];

    public void Step(float seconds)
    {
        foreach (var body in World.Bodies)
            body.Rig ??= AddRig(body.Node, body);
        foreach (var collider in World.Colliders)
            Reseat(collider);
        foreach (var rig in Rigs)
            rig.Push(seconds);
        Solve(seconds);
        foreach (var rig in Rigs)
            rig.Pull(seconds);
    }

    public void Remove(Collider collider)
    {
        if (collider.Seat.Rig is not { } rig)
            return;
        rig.Detach(collider);
        if (rig.Body is null)
            RemoveRig(rig);
    }

    public void Remove(PhysicsBody body)
    {
        if (body.Rig is not { } rig)
            return;
        while (rig.Solids.Count > 0)
            rig.Detach(rig.Solids[^1]);
        RemoveRig(rig);
        body.Rig = null;
    }

    public virtual void Dispose() { }

    protected abstract Rig CreateRig(Node node, PhysicsBody? body);

    protected abstract void Solve(float seconds);

    private Rig AddRig(Node node, PhysicsBody? body)
    {
        Rigs.Add(CreateRig(node, body));
        return Rigs[^1];
    }

    private void RemoveRig(Rig rig)
    {
        Rigs.Remove(rig);
        rig.Remove();
    }

    private void Reseat(Collider collider)
    {
        ref var seat = ref collider.Seat;
        var filter = (collider.Node.Layer, World.LayerVersion);
        if (collider.IsTrigger || seat.Rig?.Body != collider.Carrier || seat.IsFilterStale || seat.Filter != filter)
            Remove(collider);
        if (collider.IsTrigger)
            return;
        var pose = collider.Node.PoseVersion;
        var isCopied = seat.Rig is not null && seat.Version == collider.Version;
        if (isCopied && pose == seat.Pose)
            return;

        seat.Rig ??= collider.Carrier?.Rig ?? AddRig(collider.Node, null);
        var matrix = collider.Node.ToWorld;
        (seat.Pose, seat.Filter, seat.Version) = (pose, filter, collider.Version);
        var frame = World.Project(seat.Rig.Placement);
        matrix.Translation =
            collider.Node == seat.Rig.Node ? default : World.Project(matrix.Translation) - frame.Position;
        var local = matrix * Matrix4x4.CreateFromQuaternion(frame.Rotation.Inverted);
        if (isCopied && IsAlike(local, seat.Local, frame.Position.Length() * RoundingShare))
            return;
        seat.Local = local;
        collider.Describe(_figure.Begin(local));
        seat.Rig.Attach(collider, _figure);
    }

    private static bool IsAlike(in Matrix4x4 a, in Matrix4x4 b, float noise) =>
        (a.X - b.X).Length() <= ShapeTolerance * b.X.Length()
        && (a.Y - b.Y).Length() <= ShapeTolerance * b.Y.Length()
        && (a.Z - b.Z).Length() <= ShapeTolerance * b.Z.Length()
        && (a.W - b.W).Length() <= ShapeTolerance + noise;

    /// <summary>A solid collider's place in the solver, and the state it was copied in.</summary>
    internal struct Seat
    {
        public Rig? Rig;
        public int Pose;
        public Matrix4x4 Local;
        public Bounds Bounds;
        public int Version;
        public (int Layer, int Matrix) Filter;
        public bool IsFilterStale;
    }
}
