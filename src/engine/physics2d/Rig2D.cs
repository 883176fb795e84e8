/*
 * Keeps one node's body in the 2D solver in step with the engine's own. Before a step, Push
 * carries over placement, settings, loads and velocity; after it, Pull reads the result back,
 * writing it to the body only if that is dynamic. The last known placement and settings are
 * remembered, so that costly changes are made only on a difference. Changes that may take away a
 * neighbour's support wake the neighbours first, while the contacts that lead to them still exist.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Lumora.Engine;

internal sealed class Rig2D : Rig
{
    private const float SettledMove = 1e-5f;
    private const float SafeMove = 0.02f;
    /// <summary>
    /// In radians, about sixteen turns.
    /// </summary>
    private const float ManyTurns = 100;

    private readonly Solver2D _solver;
    private readonly Dictionary<Collider, FixtureSet> _fixtures = [];
    /// <summary>
    /// The placement on which node and solver last agreed; a difference from it means that the node
    /// was moved from outside.
    /// </summary>
    private Placement _placement;
    private (BodyKind Kind, float Mass, Vector3? Center, Freeze Frozen, float GravityScale) _settings;
    /// <summary>
    /// The joint to the ground that holds frozen axes, or null when both are free or the body is
    /// not dynamic.
    /// </summary>
    private Joint? _rail;
    private float _startAngle;
    private Vector3 _startCenter;

    public Rig2D(Solver2D solver, Node node, PhysicsBody? body)
        : base(node, body)
    {
        (_solver, _placement) = (solver, Placement);
        Simulated = solver.Simulation.CreateBody(_placement.Position.ToSolver(), World2D.AngleOf(_placement.Rotation));
        Simulated.IgnoreCCD = true;
    }

    public Body Simulated { get; }

    /// <summary>Too fast for the library but near nothing, so that its flight is worked out here.</summary>
    public bool IsFlyingFree { get; set; }
    /// <summary>
    /// The rail does not count: a lone joint must be something else, but a second joint is proof
    /// enough.
    /// </summary>
    public bool IsJointed => Simulated.JointList is { } first && (first.Next is not null || first.Joint != _rail);

    public override void Push(float seconds)
    {
        var placement = Placement;
        if (!placement.IsLike(_placement))
            Place(placement);
        if (Body is not { } body)
            return;
        var settings = (body.Kind, body.Mass, body.LocalCenter, body.Frozen, body.GravityScale);
        if (IsMassStale || settings != _settings)
        {
            _settings = settings;
            Configure(body);
        }
        if (body.Kind == BodyKind.Static)
            return;
        if (Simulated.FixedRotation && body.TargetRotation is null)
            body.Spin = Vector3.Zero;
        if (body.Kind == BodyKind.Dynamic)
            PushLoads(body, seconds);
        // Copied after PushLoads, which may still add an impulse to the spin.
        Simulated.LinearVelocity = body.LinearVelocity.ToSolver();
        Simulated.AngularVelocity = body.Spin.Z;

        // Sweeping costs time and garbage, so it is on only while the body could skip through something.
        var (speed, isDynamic) = (body.LinearVelocity.Length(), body.Kind == BodyKind.Dynamic);
        // At 60 units a second and no acceleration, a step of 1/60 second moves 1 unit, so a body
        // of thickness 1 is swept, as 1 > 0.5.
        Simulated.IsBullet =
            isDynamic
            && body is not Body2D { Sweeps: false }
            && (speed + body.Acceleration.Length() * seconds) * seconds > Thickness / 2;
        // Other kinds are judged by their farthest point: a spin of 0.25 at a reach of 2 moves
        // 0.01 in 0.02 seconds, below the safe move.
        Simulated.IgnoreCCD = isDynamic
            ? !Simulated.IsBullet
            : (speed + MathF.Abs(body.Spin.Z) * Reach) * seconds < SafeMove;
        (_startAngle, _startCenter) = (Simulated.Rotation, Simulated.WorldCenter.ToWorld());
    }

    public override void Pull(float seconds)
    {
        if (Body is not { Kind: not BodyKind.Static } body)
            return;
        // Must come before the position is read, since it moves the simulated body.
        if (body.Kind == BodyKind.Dynamic && IsFlyingFree)
            Fly(body, seconds);
        var position = Simulated.Position.ToWorld().WithZ(body.Placement.Position.Z);
        // An untouched body keeps its exact placement. Otherwise only the turn made in this step
        // is added, about Z, so any tilt out of the plane survives.
        if (Simulated.WorldCenter.ToWorld() != _startCenter || Simulated.Rotation != _startAngle)
            _placement = new(position, body.Placement.TurnedBy(Vector3.UnitZ * (Simulated.Rotation - _startAngle)));
        // A kinematic body only has its new placement remembered, for the next Push to compare
        // with the node's.
        if (body.Kind != BodyKind.Dynamic)
            return;
        body.Placement = _placement;
        body.LinearVelocity = Simulated.LinearVelocity.ToWorld();
        body.Spin = Vector3.UnitZ * Simulated.AngularVelocity;
        body.IsSleeping = !Simulated.Awake;
        // The library's angle counts whole turns, and would lose precision on a wheel that never stops.
        if (MathF.Abs(Simulated.Rotation) > ManyTurns && !HasAngularJoint())
            SetTransform(position, MathF.IEEERemainder(Simulated.Rotation, MathF.Tau));
    }

    public override void Remove() => _solver.Simulation.Remove(Simulated);

    /// <summary>The library drops a switched-off body's contacts; its joints go as they would with the body.</summary>
    public override bool Park()
    {
        WakeNeighbours();
        for (var edge = Simulated.JointList; edge is not null; )
        {
            // Read before the removal, which unlinks the edge. Joint2D.Push builds a new joint
            // once it finds that the old one has no world.
            var next = edge.Next;
            if (edge.Joint != _rail)
                _solver.Simulation.Remove(edge.Joint);
            edge = next;
        }
        Simulated.Enabled = false;
        return true;
    }

    public override void Unpark()
    {
        Simulated.Enabled = true;
        Simulated.Awake = true;
    }

    protected override void SetShape(Collider collider, Figure figure)
    {
        if (!_fixtures.TryGetValue(collider, out var set))
            _fixtures[collider] = set = new(Simulated, collider);
        // Match may remove fixtures and their contacts, after which sleeping neighbours could no
        // longer be found.
        WakeNeighbours();
        set.Match(figure);
    }

    protected override void RemoveShape(Collider collider)
    {
        WakeNeighbours();
        if (_fixtures.Remove(collider, out var set))
            set.Truncate(0);
    }

    private void PushLoads(PhysicsBody body, float seconds)
    {
        if (!body.IsSleeping || !body.Force.IsEmpty)
            Simulated.Awake = true;
        var arm = (Simulated.WorldCenter - Simulated.Position).ToWorld();
        // The solver's inertia is about the body's origin, so the part due to the arm is taken
        // off: 3 with mass 2 and arm 1 leaves 1 about the centre of mass.
        if (!body.Impulse.IsEmpty && !Simulated.FixedRotation)
            body.Spin.Z += body.Impulse.TorqueAbout(arm).Z / (Simulated.Inertia - body.Mass * arm.LengthSquared());
        // Chosen so that 1 - damping * seconds equals 1 / (1 + drag * seconds), the factor that
        // Fly uses: drag 2 over 0.5 seconds gives damping 1 and factor 0.5.
        Simulated.LinearDamping = body.Drag / (1 + body.Drag * seconds);
        Simulated.AngularDamping = body.AngularDrag / (1 + body.AngularDrag * seconds);
        if (!Simulated.Awake || (body.Force.IsEmpty && !Simulated.IgnoreGravity))
            return;
        // At a gravity scale of 1 the library adds the weight itself; adding it here too would
        // double it.
        var weight = Simulated.IgnoreGravity ? body.World.Gravity * body.GravityScale * body.Mass : Vector3.Zero;
        Simulated.ApplyForce((body.Force.Sum + weight).ToSolver());
        Simulated.ApplyTorque(body.Force.TorqueAbout(arm).Z);
    }

    private void Fly(PhysicsBody body, float seconds)
    {
        var velocity = (body.LinearVelocity + body.Acceleration * seconds) / (1 + body.Drag * seconds);
        // What the solver's step left out: at 300 units a second over 0.02 seconds the centre
        // should move 6, so if it moved 2, the body is shifted by 4 more.
        var shortfall = _startCenter + velocity * seconds - Simulated.WorldCenter.ToWorld();
        SetTransform(Simulated.Position.ToWorld() + shortfall, Simulated.Rotation);
        Simulated.LinearVelocity = velocity.ToSolver();
    }

    private void Place(Placement placement)
    {
        // The shortest turn, added to the solver's angle so that its whole turns stay: from 13 to
        // a node angle of 0.5 is a turn of 0.066.
        var turn = MathF.IEEERemainder(World2D.AngleOf(placement.Rotation) - Simulated.Rotation, MathF.Tau);
        var isSettled = Vector3.Distance(placement.Position, _placement.Position) + MathF.Abs(turn) < SettledMove;
        _placement = placement;
        // The body's own velocity has already brought it there, so the transform is left alone.
        if (isSettled && Kind == BodyKind.Kinematic)
            return;
        WakeNeighbours();
        Simulated.SetTransform(placement.Position.ToSolver(), Simulated.Rotation + turn);
        // The rail's end on the ground must follow, or it would drag the body back to where it
        // was.
        if (_rail is WheelJoint line)
            line.LocalAnchorA = Simulated.WorldCenter;
        else if (_rail is RevoluteJoint pin)
            pin.LocalAnchorA = Simulated.WorldCenter;
    }

    private void SetTransform(Vector3 position, float angle)
    {
        var point = position.ToSolver();
        Simulated.SetTransformIgnoreContacts(ref point, angle);
    }

    private void Configure(PhysicsBody body)
    {
        IsMassStale = false;
        WakeNeighbours();
        Simulated.BodyType = body.Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        Simulated.IgnoreCCD = true;
        Simulated.IgnoreGravity = body.GravityScale != 1;
        Simulated.FixedRotation = body.Kind == BodyKind.Dynamic && (body.Frozen & Freeze.RotationZ) != 0;
        if (body.Kind == BodyKind.Dynamic)
            Weigh(body);
        // Laid last, because it is anchored at the centre of mass that Weigh may have moved.
        LayRail(body);
    }

    private void Weigh(PhysicsBody body)
    {
        Simulated.ResetMassData();
        // The mean squared distance of the shape from its middle; a body without a shape turns like a unit disc.
        var spread = Simulated.Inertia / Simulated.Mass - Simulated.LocalCenter.LengthSquared();
        if (body.LocalCenter is { } center)
        {
            var arm = Vector3.TransformNormal(center, Node.ToWorld);
            Simulated.LocalCenter = Simulated.GetLocalVector(arm.ToSolver());
        }
        // Mass and centre are set before the inertia, which is built from both: mass 4, spread 0.5
        // and a centre 1 from the origin give 6.
        Simulated.Mass = body.Mass;
        Simulated.Inertia = body.Mass * ((spread > 0 ? spread : 0.5f) + Simulated.LocalCenter.LengthSquared());
    }

    /// <summary>The library freezes no position axes, so a joint to the ground holds them.</summary>
    private void LayRail(PhysicsBody body)
    {
        if (_rail is not null)
            _solver.Simulation.Remove(_rail);
        var (free, center) = (body.FreeAxes.XY, Simulated.WorldCenter);
        // With no free axis a pin holds the centre but lets it turn; with one, the body slides
        // along it, and a frequency of 0 leaves out the spring.
        _rail =
            body.Kind != BodyKind.Dynamic || free == Vector2.One ? null
            : free == Vector2.Zero ? new RevoluteJoint(_solver.Ground, Simulated, center, useWorldCoordinates: true)
            : new WheelJoint(_solver.Ground, Simulated, center, free.ToSolver(), useWorldCoordinates: true)
            {
                Frequency = 0,
            };
        if (_rail is not null)
            _solver.Simulation.Add(_rail);
    }

    private bool HasAngularJoint()
    {
        for (var edge = Simulated.JointList; edge is not null; edge = edge.Next)
            if (edge.Joint is WeldJoint or RevoluteJoint)
                return true;
        return false;
    }

    private void WakeNeighbours()
    {
        Simulated.Awake = true;
        for (var edge = Simulated.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
        for (var edge = Simulated.JointList; edge is not null; edge = edge.Next)
            edge.Other?.Awake = true;
    }
}
