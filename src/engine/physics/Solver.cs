namespace Lumora.Engine;

/// <summary>Keeps a physics library's world in step with the bodies and solid colliders, and runs it.</summary>
internal abstract class Solver(PhysicsWorld world) : IDisposable
{
    private const float ShapeTolerance = 5e-4f;
    private const float RoundingShare = 5e-7f;

    /// <summary>Turns this close differ in their matrices by some hundred thousandths, a twentieth of the tolerance.</summary>
    private const float SameTurn = 1e-5f;

    private readonly Figure _figure = new(world.IsFlat);
    private readonly Dictionary<PhysicsBody, Rig> _parked = [];

    protected PhysicsWorld World { get; } = world;
    protected List<Rig> Rigs { get; } = [];

    public void Step(float seconds)
    {
        foreach (var body in World.Bodies)
            body.Rig ??= Unpark(body) ?? AddRig(body.Node, body);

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
        // Switched off with its body's node: it stays on the parked body, to come back with it.
        if (rig.Body is { Node.IsActiveInScene: false } body && (_parked.ContainsKey(body) || body.Rig == rig))
            return;
        Detach(collider);
    }

    /// <summary>
    /// Parks the body's rig if its library can keep a switched-off body, so that switching it on again costs
    /// nothing; otherwise takes it out.
    /// </summary>
    public void Remove(PhysicsBody body)
    {
        if (body.Rig is not { } rig)
            return;
        body.Rig = null;
        Rigs.Remove(rig);
        if (rig.Park())
        {
            _parked[body] = rig;
            return;
        }
        Demolish(rig);
    }

    /// <summary>The body is gone for good, so its parked rig goes too.</summary>
    public void Forget(PhysicsBody body)
    {
        if (_parked.Remove(body, out var rig))
            Demolish(rig);
    }

    /// <summary>A parked rig of a solver that is thrown away must not stay in its colliders' seats.</summary>
    public virtual void Dispose()
    {
        foreach (var rig in _parked.Values)
            Demolish(rig);
        _parked.Clear();
    }

    protected abstract Rig CreateRig(Node node, PhysicsBody? body);

    protected abstract void Solve(float seconds);

    private Rig AddRig(Node node, PhysicsBody? body)
    {
        Rigs.Add(CreateRig(node, body));
        return Rigs[^1];
    }

    private Rig? Unpark(PhysicsBody body)
    {
        if (!_parked.Remove(body, out var rig))
            return null;
        // Colliders that stayed off leave it; those that came back are seated as they are.
        for (var i = rig.Solids.Count - 1; i >= 0; i--)
            if (rig.Solids[i].Id == 0)
                rig.Detach(rig.Solids[i]);
        rig.Unpark();
        Rigs.Add(rig);
        return rig;
    }

    private void Detach(Collider collider)
    {
        if (collider.Seat.Rig is not { } rig)
            return;
        rig.Detach(collider);
        if (rig.Body is null)
            RemoveRig(rig);
    }

    private void Demolish(Rig rig)
    {
        while (rig.Solids.Count > 0)
            rig.Detach(rig.Solids[^1]);
        rig.Remove();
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
            Detach(collider);
        if (collider.IsTrigger)
            return;
        var pose = collider.Node.PoseVersion;
        var isCopied = seat.Rig is not null && seat.Version == collider.Version;
        if (isCopied && pose == seat.Pose)
            return;

        seat.Rig ??= collider.Carrier?.Rig ?? AddRig(collider.Node, null);
        (seat.Pose, seat.Filter, seat.Version) = (pose, filter, collider.Version);
        var isPlain = IsPlain(collider.Node, seat.Rig);
        if (isCopied && isPlain && seat.PlainScale == collider.Node.LocalScale)
            return;
        var matrix = collider.Node.ToWorld;
        var frame = World.Project(seat.Rig.Placement);
        matrix.Translation =
            collider.Node == seat.Rig.Node ? default : World.Project(matrix.Translation) - frame.Position;
        var local = matrix * Matrix4x4.CreateFromQuaternion(frame.Rotation.Inverted);
        if (isCopied && IsAlike(local, seat.Local, frame.Position.Length() * RoundingShare))
            return;
        (seat.Local, seat.PlainScale) = (local, isPlain ? collider.Node.LocalScale : null);
        collider.Describe(_figure.Begin(local));
        seat.Rig.Attach(collider, _figure);
    }

    /// <summary>
    /// Whether the collider lies on its rig's own node, at the top of the scene and turned as the rig is, about z alone
    /// in the plane. Its shape in the rig's space is then its node's scale, give or take rounding far within the
    /// tolerance, and a body that only moves and turns needs no work out of it: a pile of balls moves every one each step.
    /// </summary>
    private bool IsPlain(Node node, Rig rig)
    {
        if (node != rig.Node || node.Parent is not null)
            return false;
        var (own, turn) = (node.LocalRotation, rig.Placement.Rotation);
        if (World.IsFlat && (turn.X != 0 || turn.Y != 0))
            return false;
        return MathF.Min((own - turn).LengthSquared(), (own + turn).LengthSquared()) < SameTurn * SameTurn;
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

        /// <summary>The node's scale, if <see cref="Local"/> was copied while the collider was plain.</summary>
        public Vector3? PlainScale;
        public Bounds Bounds;
        public int Version;
        public (int Layer, int Matrix) Filter;
        public bool IsFilterStale;
    }
}
