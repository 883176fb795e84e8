namespace Lumora.Engine;

/// <summary>
/// What 2D and 3D bodies share. The body keeps the simulated placement; its node has that placement during physics
/// steps and one between the last two steps otherwise. Moving the node moves the body, on the changed axes only.
/// </summary>
public abstract class PhysicsBody : PhysicsPart
{
    private const float LeastMass = 1e-4f;
    private const float RoundingShare = 3e-7f;

    private Placement _previous;
    private Placement _written;
    private Placement _seen;
    private int _seenVersion;
    private int _shownPass;
    private Vector3 _ownVelocity;
    private Vector3 _ownSpin;
    private Vector3 _push;

    internal Placement Placement;
    internal Vector3 LinearVelocity;

    /// <summary>Radians a second.</summary>
    internal Vector3 Spin;
    internal Load Force;
    internal Load Impulse;
    internal Vector3? TargetPosition;
    internal Quaternion? TargetRotation;

    private protected PhysicsBody(BodyKind kind) => Kind = kind;

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (value == BodyKind.Static)
                Stop();
        }
    }

    public float Mass
    {
        get;
        set => field = MathF.Max(value, LeastMass);
    } = 1;

    /// <summary>Roughly the share of speed lost in a second.</summary>
    public float Drag
    {
        get;
        set => field = MathF.Max(value, 0);
    }
    public float AngularDrag
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 0.05f;

    /// <summary>0 switches gravity off.</summary>
    public float GravityScale { get; set; } = 1;
    public Freeze Frozen { get; set; }

    /// <summary>It has come to rest and is not simulated until something disturbs it.</summary>
    public bool IsSleeping { get; internal set; }

    internal abstract PhysicsWorld World { get; }
    internal Vector3? LocalCenter { get; set; }
    internal Rig? Rig { get; set; }
    internal bool IsInWorld { get; private set; }

    internal Placement Current
    {
        get
        {
            if (!IsInWorld)
                return Placement.Of(Node);
            FollowNode();
            return Placement;
        }
    }

    internal Vector3 FreeAxes =>
        new((Frozen & Freeze.X) == 0 ? 1 : 0, (Frozen & Freeze.Y) == 0 ? 1 : 0, (Frozen & Freeze.Z) == 0 ? 1 : 0);

    internal Vector3 Acceleration => (World.Gravity * GravityScale + Force.Sum / Mass) * FreeAxes;

    public void WakeUp() => IsSleeping = false;

    /// <summary>Takes away all speed and spin, and what was about to act on it.</summary>
    public void Stop()
    {
        (LinearVelocity, Spin, Force, Impulse) = (default, default, default, default);
        (TargetPosition, TargetRotation) = (null, null);
    }

    protected override void OnEnable()
    {
        IsInWorld = true;
        IsSleeping = false;
        Placement = _previous = _written = Placement.Of(Node);
        Remember();
        World.Add(this);
    }

    protected override void OnDisable()
    {
        IsInWorld = false;
        Stop();
        World.Remove(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        World.Forget(this);
        World.ReleaseIfEmpty();
    }

    private protected void Place(Vector3 position)
    {
        if (IsInWorld)
            FollowNode();
        Node.Position = position;
        Placement.Position = _previous.Position = position;
        Remember();
        World.MarkJump(this);
    }

    private protected void SetVelocity(Vector3 velocity) =>
        LinearVelocity = Kind == BodyKind.Static ? Vector3.Zero : velocity;

    private protected void SetSpin(Vector3 degrees) =>
        Spin = Kind == BodyKind.Static ? Vector3.Zero : degrees * Maths.ToRadians;

    private protected void ApplyImpulse(Vector3 impulse, Vector3? point)
    {
        if (Kind != BodyKind.Dynamic)
            return;
        LinearVelocity += impulse / Mass * FreeAxes;
        Impulse.Add(impulse, point - Current.Position);
    }

    private protected void ApplyForce(Vector3 force, Vector3? point) => Force.Add(force, point - Current.Position);

    /// <summary>Takes over what the game has done to the node since the body last looked.</summary>
    internal void FollowNode()
    {
        if (Node.PoseVersion == _seenVersion)
            return;
        var now = Placement.Of(Node);
        var noise = Node.Parent is null ? 0 : now.Position.Length() * RoundingShare;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(now.Position[axis] - _seen.Position[axis]) <= noise)
                continue;
            Placement.Position = Placement.Position.WithElement(axis, now.Position[axis]);
            _previous.Position = _previous.Position.WithElement(axis, now.Position[axis]);
            _written.Position = _written.Position.WithElement(axis, now.Position[axis]);
            _seen.Position = _seen.Position.WithElement(axis, now.Position[axis]);
        }
        if (!now.IsTurnedLike(_seen))
            Placement.Rotation = _previous.Rotation = _written.Rotation = _seen.Rotation = now.Rotation;
        _seenVersion = Node.PoseVersion;
    }

    /// <summary>Puts the node part of the way through the last step. Bodies above it go first, since they drag it along.</summary>
    internal void Show(float share, int pass)
    {
        if (_shownPass == pass)
            return;
        _shownPass = pass;
        World.BodyAt(Node.Parent)?.Show(share, pass);
        var shown = Placement.Between(_previous, Placement, share);
        if (shown == _written && (Kind != BodyKind.Dynamic || Node.PoseVersion == _seenVersion))
        {
            FollowNode();
            return;
        }
        Node.Position = shown.Position;
        if (!shown.IsTurnedLike(Placement.Of(Node)))
            Node.Rotation = shown.Rotation;
        _written = shown;
        Remember();
    }

    /// <summary>Turns the step's targets into the velocities that reach them.</summary>
    internal void BeginStep(float seconds)
    {
        _previous = Placement;
        if (Kind == BodyKind.Static)
            return;
        if (Kind == BodyKind.Dynamic)
            LinearVelocity *= FreeAxes;
        (_ownVelocity, _ownSpin) = (LinearVelocity, Spin);
        if (TargetPosition is { } position)
        {
            _push = World.Project(position - Placement.Position) / seconds;
            LinearVelocity = Kind == BodyKind.Dynamic ? LinearVelocity + _push : _push;
        }
        if (TargetRotation is { } rotation)
            Spin = Placement.TurnTo(rotation) / seconds;
    }

    internal void EndStep(float seconds)
    {
        if (Kind == BodyKind.Static && TargetPosition is { } target)
            Placement.Position += World.Project(target - Placement.Position);
        if (Kind == BodyKind.Kinematic)
            Placement = new(Placement.Position + LinearVelocity * seconds, Placement.TurnedBy(Spin * seconds));
        if (Kind != BodyKind.Static && TargetPosition is not null)
        {
            // The move itself leaves no speed behind, whether or not something blocked it.
            var along = _push.Normalized;
            LinearVelocity =
                Kind == BodyKind.Kinematic
                    ? _ownVelocity
                    : LinearVelocity + along * Vector3.Dot(_ownVelocity - LinearVelocity, along);
        }
        if (TargetRotation is { } rotation)
        {
            Spin = Kind == BodyKind.Static ? Vector3.Zero : _ownSpin;
            if (Kind != BodyKind.Dynamic)
                Placement.Rotation = rotation;
        }
        (Force, Impulse, TargetPosition, TargetRotation) = (default, default, null, null);
    }

    private void Remember() => (_seen, _seenVersion) = (Placement.Of(Node), Node.PoseVersion);
}
