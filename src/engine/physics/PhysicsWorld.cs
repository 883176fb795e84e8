namespace Lumora.Engine;

/// <summary>
/// An app's 2D or 3D physics. A library solves the solid contacts; triggers, queries and reports are the same code
/// for both, with 2D lying in the plane z = 0.
/// </summary>
internal abstract class PhysicsWorld : FrameSystem
{
    private const int LayerCount = 32;
    private static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);

    private readonly int[] _ignoredLayers = new int[LayerCount];
    private readonly TriggerFinder _triggers;
    private Solver? _solver;
    private int _lastId;
    private int _pass;

    protected PhysicsWorld(bool flat)
    {
        IsFlat = flat;
        Index = new(this);
        Queries = new(this);
        _triggers = new(this);
    }

    public bool IsFlat { get; }
    public List<Collider> Colliders { get; } = [];
    public List<PhysicsBody> Bodies { get; } = [];
    public ColliderIndex Index { get; }
    public PhysicsQueries Queries { get; }
    public ContactBook Contacts { get; } = new();
    public int LayerVersion { get; private set; }

    public Vector3 Gravity
    {
        get;
        set
        {
            if (field != value)
                Bodies.ForEach(body => body.WakeUp());
            field = value;
        }
    } = DefaultGravity;

    public Vector3 Project(Vector3 point) => IsFlat ? point.WithZ(0) : point;

    /// <summary>The part of a placement that this world simulates.</summary>
    public virtual Placement Project(Placement placement) => placement;

    /// <summary>The gap between two pieces, the first with its origin at <paramref name="offset"/> from the second's.</summary>
    public abstract Gap Measure(ConvexPiece a, Vector3 offset, ConvexPiece b);

    public void Reset()
    {
        Gravity = DefaultGravity;
        for (var a = 0; a < LayerCount; a++)
        for (var b = 0; b <= a; b++)
            IgnoreLayers(a, b, false);
    }

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        if (ignore == AreLayersIgnored(a, b))
            return;
        _ignoredLayers[a] ^= 1 << b;
        if (a != b)
            _ignoredLayers[b] ^= 1 << a;
        LayerVersion++;
    }

    public bool CanMeet(Collider a, Collider b) => !AreLayersIgnored(a.Node.Layer, b.Node.Layer) && !a.Ignores(b);

    /// <summary>The nearest body on or above a node.</summary>
    public PhysicsBody? BodyAt(Node? node)
    {
        for (; node is not null; node = node.Parent)
            if (BodyOn(node) is { } body)
                return body;
        return null;
    }

    public void Add(Collider collider)
    {
        collider.Id = ++_lastId;
        collider.Track = default;
        collider.Carrier = BodyAt(collider.Node);
        collider.RidesMover = !IsFlat && collider.Node.GetInParents<CapsuleMover>() is not null;
        Colliders.Add(collider);
        Runtime.Current.Get<ColliderPointer>();
    }

    public void Remove(Collider collider)
    {
        var index = Colliders.BinarySearch(collider, ColliderIndex.ById);
        if (index < 0)
            return;
        Colliders.RemoveAt(index);
        Index.Remove(collider);
        _solver?.Remove(collider);
        collider.Id = 0;
    }

    public void Add(PhysicsBody body)
    {
        ref var slot = ref BodyOn(body.Node);
        if (slot is not null)
            throw new InvalidOperationException($"\"{body.Node.Name}\" already has a body.");
        slot = body;
        Bodies.Add(body);
    }

    public void Remove(PhysicsBody body)
    {
        if (!Bodies.Remove(body))
            return;
        BodyOn(body.Node) = null;
        _solver?.Remove(body);
    }

    /// <summary>A switched-off body that is destroyed lets go of what the solver kept for it.</summary>
    public void Forget(PhysicsBody body) => _solver?.Forget(body);

    /// <summary>Keeps the next step from sweeping a body's colliders along the way it was just moved.</summary>
    public void MarkJump(PhysicsBody body)
    {
        foreach (var collider in Colliders)
            if (collider.Carrier == body)
                collider.Track.HasJumped = true;
    }

    /// <summary>Every scene starts with a fresh solver, so that nothing of the last one bears on its run.</summary>
    public void ReleaseIfEmpty()
    {
        if (Colliders.Count > 0 || Bodies.Count > 0)
            return;
        _solver?.Dispose();
        _solver = null;
        Contacts.Clear();
        Index.ForgetSearch();
    }

    public override void OnBeforePhysicsStep() => Show(1);

    public override void OnPhysicsStep()
    {
        if (Colliders.Count == 0 && Bodies.Count == 0)
            return;
        const float seconds = Time.PhysicsStep;
        foreach (var body in Bodies)
        {
            body.FollowNode();
            body.BeginStep(seconds);
        }
        foreach (var collider in Colliders)
            collider.Carrier = BodyAt(collider.Node);
        _triggers.BeginStep();
        Contacts.BeginStep();
        if (Bodies.Count > 0)
            (_solver ??= CreateSolver()).Step(seconds);
        foreach (var body in Bodies)
            body.EndStep(seconds);
        Show(1);
        _triggers.EndStep();
        Contacts.Deliver();
    }

    public override void OnBeforeUpdate() => Show(Time.PhysicsBlend);

    protected abstract Solver CreateSolver();

    private ref PhysicsBody? BodyOn(Node node) => ref IsFlat ? ref node.Bodies.Flat : ref node.Bodies.Solid;

    private bool AreLayersIgnored(int a, int b) => (_ignoredLayers[a] & (1 << b)) != 0;

    private void Show(float share)
    {
        foreach (var body in Bodies)
            body.FollowNode();
        _pass++;
        foreach (var body in Bodies)
            body.Show(share, _pass);
    }
}
