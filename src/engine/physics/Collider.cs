namespace Lumora.Engine;

/// <summary>
/// A shape in its node's space. It belongs to the nearest body on or above the node; without one it is an obstacle
/// that stands wherever the node is.
/// </summary>
public abstract class Collider : PhysicsPart
{
    private readonly Figure _figure;
    private Matrix4x4 _figureMatrix;
    private int _figureVersion = -1;
    private int _figurePose;
    private HashSet<Collider>? _ignored;

    private protected Collider(bool flat) => _figure = new(flat);

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 is ice. A pair uses the geometric mean of the two.</summary>
    public float Friction
    {
        get;
        set => Change(ref field, MathF.Max(0, value));
    } = 0.4f;

    /// <summary>The share of speed kept in a rebound. A pair uses the greater of the two.</summary>
    public float Bounce
    {
        get;
        set => Change(ref field, Maths.Clamp01(value));
    }

    /// <summary>What it is made of; setting one takes its friction and bounce.</summary>
    public PhysicsMaterial? Material
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                (Friction, Bounce) = (value.Friction, value.Bounce);
        }
    }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => Figure.Bounds with { Center = Figure.Bounds.Center + Origin };

    internal abstract PhysicsWorld World { get; }

    /// <summary>Rises with each enabling: the order of reports and results. Zero while switched off.</summary>
    internal int Id { get; set; }

    /// <summary>Rises when the shape or anything else that a solver copies has changed.</summary>
    internal int Version { get; private set; }
    internal PhysicsBody? Carrier { get; set; }
    internal ColliderIndex.Entry Indexed;
    internal TriggerFinder.Track Track;
    internal Solver.Seat Seat;

    /// <summary>Whether it was on or under a <see cref="CapsuleMover"/> when it was switched on.</summary>
    internal bool RidesMover { get; set; }

    /// <summary>Whether it sets off triggers that have no body.</summary>
    internal virtual bool CountsAsBody => Carrier is not null || RidesMover;
    internal bool IsLive => Id != 0 && !Node.IsDoomed;

    /// <summary>Whether it or its body listens to its solid contacts.</summary>
    internal bool IsHeard => HearsContacts || Carrier?.HearsContacts == true;
    internal Vector3 Origin => World.Project(Node.ToWorld.Translation);

    /// <summary>The shape as it is now turned and scaled, around <see cref="Origin"/>.</summary>
    internal Figure Figure
    {
        get
        {
            if (_figureVersion == Version && _figurePose == Node.PoseVersion)
                return _figure;
            _figurePose = Node.PoseVersion;
            var matrix = Node.ToWorld with { Translation = Vector3.Zero };
            if (_figureVersion != Version || matrix != _figureMatrix)
            {
                (_figureVersion, _figureMatrix) = (Version, matrix);
                Describe(_figure.Begin(matrix));
            }
            return _figure;
        }
    }

    /// <summary>Whether the two touched or overlapped in the last step.</summary>
    public bool IsTouching(Collider other) => World.Contacts.Holds(this, other);

    /// <summary>Lets the two pass through each other unreported.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        Mark(other, ignore);
        other.Mark(this, ignore);
    }

    internal bool Ignores(Collider other) => _ignored?.Contains(other) == true;

    internal abstract void Describe(Figure figure);

    protected override void OnEnable() => World.Add(this);

    protected override void OnDisable() => World.Remove(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var other in _ignored ?? Enumerable.Empty<Collider>())
            other._ignored?.Remove(this);
        World.ReleaseIfEmpty();
    }

    private protected void Reshape() => Version++;

    private protected void Change<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        Reshape();
    }

    private void Mark(Collider other, bool ignore)
    {
        _ignored ??= [];
        if (other != this && (ignore ? _ignored.Add(other) : _ignored.Remove(other)))
            Seat.IsFilterStale = true;
    }
}
