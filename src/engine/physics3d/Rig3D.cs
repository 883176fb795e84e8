/*
 * Ties a node, with or without a body, to one rigid body of the 3D solver. Push hands over pose,
 * settings, loads and speeds before a step; Pull fetches the result afterwards, undoes wild ones
 * and stops fast bodies at obstacles. Colliders come in separately, as hulls. The simulated body
 * sits at the centre of mass but _placement at the node's origin, so poses pass through _center
 * both ways, and each shape's Shift must equal it.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lumora.Engine;

internal sealed class Rig3D : Rig
{
    private const float RestingSpeed = 0.03f;
    private const float RestSeconds = 0.5f;
    private const float SettledMove = 1e-4f;
    private const float WildestKick = 700;

    // How deep a body stopped in flight is left in what it hit, so that the next step finds the contact.
    private const float ImpactDepth = 0.008f;

    private readonly Solver3D _solver;
    private readonly RigidBody _simulated;
    private readonly List<HullShape> _shapes = [];
    private Placement _placement;
    private Vector3 _center;
    private (BodyKind Kind, float Mass, Vector3? Center, Freeze Frozen, float GravityScale) _settings;
    /// <summary>
    /// The pose at the end of Push, by which Pull tells whether the solver moved the body at all.
    /// </summary>
    private (JVector Position, JQuaternion Orientation) _start;

    public Rig3D(Solver3D solver, Node node, PhysicsBody? body)
        : base(node, body)
    {
        _solver = solver;
        _simulated = solver.Simulation.CreateRigidBody();
        // Stays static unless a body's settings say otherwise, so a node with colliders alone is a
        // fixed obstacle.
        _simulated.MotionType = MotionType.Static;
        _simulated.AffectedByGravity = false;
        _simulated.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        _simulated.DeactivationTime = TimeSpan.FromSeconds(RestSeconds);
        Place(Placement);
    }

    public override void Push(float seconds)
    {
        var placement = Placement;
        // A kinematic body that is off by less than this sum of distance and turn is not placed
        // again, so rounding left over from the last step does not count as a move.
        var isSettled =
            Kind == BodyKind.Kinematic
            && Vector3.Distance(placement.Position, _placement.Position)
                + placement.TurnTo(_placement.Rotation).Length()
                < SettledMove;
        if (!isSettled && !placement.IsLike(_placement))
            Place(placement);
        if (Body is not { } body)
            return;
        var settings = (body.Kind, body.Mass, body.LocalCenter, body.Frozen, body.GravityScale);
        // GravityScale is compared too, although Configure does not read it: a change still leads
        // to a fresh Place.
        if (IsMassStale || settings != _settings)
        {
            _settings = settings;
            Configure(body);
        }
        if (body.Kind == BodyKind.Static)
            return;
        // Comes before the speeds are copied below, because it changes body.Spin.
        if (body.Kind == BodyKind.Dynamic)
            PushLoads((Body3D)body, seconds);
        if (body.LinearVelocity != (Vector3)_simulated.Velocity)
            _simulated.Velocity = body.LinearVelocity;
        if (body.Spin != (Vector3)_simulated.AngularVelocity)
            _simulated.AngularVelocity = body.Spin;
        _start = (_simulated.Position, _simulated.Orientation);
    }

    public override void Pull(float seconds)
    {
        if (Body is not { Kind: not BodyKind.Static } body)
            return;
        // Has to be judged first, while the simulated pose and speeds are still the solver's own.
        if (body.Kind == BodyKind.Dynamic && IsFlung(body, seconds))
        {
            // Wedged where no push can free it, it stays put.
            Place(body.Placement);
            _simulated.Velocity = _simulated.AngularVelocity = JVector.Zero;
        }
        // An untouched pose keeps _placement exactly as it was; working it out again from the
        // centre of mass would let rounding creep in.
        if (_start != (_simulated.Position, _simulated.Orientation))
        {
            Quaternion rotation = _simulated.Orientation;
            _placement = new((Vector3)_simulated.Position - rotation.Rotate(_center), rotation);
        }
        // A kinematic body only has _placement updated, which the next Push compares with where
        // the body should be.
        if (body.Kind != BodyKind.Dynamic)
            return;
        // Must run before body.Placement is overwritten, since that is still the start of the
        // travel.
        StopAtObstacle(body, seconds);
        body.Placement = _placement;
        (body.LinearVelocity, body.Spin, body.IsSleeping) = (
            _simulated.Velocity,
            _simulated.AngularVelocity,
            !_simulated.IsActive
        );
    }

    public override void Remove() => _solver.Simulation.Remove(_simulated);

    protected override void SetShape(Collider collider, Figure figure)
    {
        // Clears the collider's old hulls first, so the same call serves for adding and for
        // reshaping.
        RemoveShape(collider);
        for (var i = 0; i < figure.Count; i++)
        {
            var shape = new HullShape(collider, figure[i], figure.BoundsOf(i)) { Shift = _center };
            _shapes.Add(shape);
            _solver.ColliderByShape.Add(shape.ShapeId, collider);
            // Preserve keeps the library from working out the mass itself; Weigh does that.
            _simulated.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        // An obstacle that appears must disturb the sleepers it overlaps.
        Place(_placement);
    }

    protected override void RemoveShape(Collider collider)
    {
        // Backwards, so that RemoveAt does not shift entries still to be visited.
        for (var i = _shapes.Count - 1; i >= 0; i--)
        {
            if (_shapes[i].Collider != collider)
                continue;
            _simulated.RemoveShape(_shapes[i], MassInertiaUpdateMode.Preserve);
            _solver.ColliderByShape.Remove(_shapes[i].ShapeId);
            _shapes.RemoveAt(i);
        }
    }

    // The library would apply forces and gravity a step late, so their effect is written in directly.
    private void PushLoads(Body3D body, float seconds)
    {
        // The body's own flag was set by the last Pull, so if it says awake while the simulated
        // one rests, it has been woken since.
        if (!body.Force.IsEmpty || (!body.IsSleeping && !_simulated.IsActive))
            _simulated.SetActivationState(true);
        ref var data = ref _simulated.Data;
        var (arm, substep) = (_placement.Rotation.Rotate(_center), seconds / Solver3D.Substeps);
        body.Spin += (Vector3)JVector.Transform(body.Impulse.TorqueAbout(arm), data.InverseInertiaWorld);
        // A turn to a set rotation is exempt, as a clamped spin could fall short of it.
        if (body.TargetRotation is null)
            body.Spin = body.Spin.ClampLength(body.MaxAngularSpeed * Maths.ToRadians);
        // Given per substep: over a step of 0.02 s in 4 substeps, each adds 0.005 s of
        // acceleration.
        data.DeltaVelocity = body.Acceleration * substep;
        data.DeltaAngularVelocity = JVector.Transform(body.Force.TorqueAbout(arm), data.InverseInertiaWorld) * substep;
        // Turns drag into the share of speed lost in a step, which stays below 1 however strong
        // the drag: 1 at 0.02 s loses about 0.02, and 50 loses 0.5.
        _simulated.Damping = (1 - 1 / (1 + body.Drag * seconds), 1 - 1 / (1 + body.AngularDrag * seconds));
    }

    private bool IsFlung(PhysicsBody body, float seconds)
    {
        // Generous on purpose: a body expected to move at 10 may reach 720 before it counts as
        // flung.
        var limit = 2 * (body.LinearVelocity + body.Acceleration * seconds).Length() + WildestKick;
        var speed = MathF.Max(_simulated.Velocity.Length(), (_simulated.Position - _start.Position).Length() / seconds);
        // Written as a negated "less than" so that NaN, which fails any comparison, counts as
        // flung too.
        return !(speed < limit && _simulated.AngularVelocity.Length() < 2 * body.Spin.Length() + WildestKick * 10);
    }

    /// <summary>
    /// Takes a fast body back to the first solid that its core went into. The library's own sweep would cost it its
    /// bounce. Testing the core rather than the whole shape lets it slide over the seams of a road.
    /// </summary>
    private void StopAtObstacle(PhysicsBody body, float seconds)
    {
        var travel = _placement.Position - body.Placement.Position;
        if (travel.Length() <= Thickness)
            return;
        var world = body.World;
        // The flag is shared through the solver, so the rigs that get here refresh the index once
        // between them.
        if (!_solver.IsIndexFresh)
            world.Index.Refresh();
        _solver.IsIndexFresh = true;
        var share = 1f;
        foreach (var solid in Solids)
        {
            var (core, middle) = (world.Queries.Ball(Thickness / 2), solid.Bounds.Center);
            foreach (var other in world.Queries.Near(core, middle, travel))
            {
                if (other.IsTrigger || other.Carrier == body || !world.CanMeet(solid, other))
                    continue;
                // Travel as seen from the other collider, so one that moves along at the same
                // speed is not run into.
                var way = travel - (other.Carrier?.LinearVelocity ?? default) * seconds;
                var (direction, length) = (way.Normalized, way.Length());
                // The core must start outside and go in; then the whole shape is cast to find
                // where it first touched. A touch at distance 0 counts only if the pair was not
                // already in contact.
                if (
                    world.Queries.Cast(core, middle, direction, length, other) is { Distance: > 0 }
                    && world.Queries.Cast(solid.Figure, solid.Origin, direction, length, other) is { } hit
                    && (hit.Distance > 0 || !world.Contacts.Holds(solid, other))
                )
                    share = MathF.Min(
                        share,
                        (hit.Distance + ImpactDepth / MathF.Max(-Vector3.Dot(direction, hit.Normal), 0.1f)) / length
                    );
            }
        }
        // Only the position is cut back; rotation and speed stay as solved, which keeps the
        // bounce.
        if (share < 1)
            Place(_placement with { Position = body.Placement.Position + travel * share });
    }

    private void Place(Placement placement)
    {
        _placement = placement;
        // The orientation goes straight into the data and the position through its property last,
        // so the setter works on the finished pose.
        _simulated.Data.Orientation = Quaternion.Normalize(placement.Rotation);
        _simulated.Position = placement.Position + placement.Rotation.Rotate(_center);
    }

    private void Configure(PhysicsBody body)
    {
        IsMassStale = false;
        var isDynamic = body.Kind == BodyKind.Dynamic;
        _simulated.MotionType =
            isDynamic ? MotionType.Dynamic
            : body.Kind == BodyKind.Kinematic ? MotionType.Kinematic
            : MotionType.Static;
        // Frozen axes are taken out of the full set; the cast relies on Freeze and MotionAxes
        // using the same bits.
        _simulated.AllowedMotion = isDynamic ? (MotionAxes)(Freeze.All & ~body.Frozen) : MotionAxes.All;
        _center = Vector3.Zero;
        if (isDynamic)
            Weigh(body);
        // The centre must be settled before the shapes are shifted, and both before Place, or the
        // hulls would stand beside the node.
        foreach (var shape in _shapes)
            shape.Shift = _center;
        Place(_placement);
    }

    private void Weigh(PhysicsBody body)
    {
        var (volume, middle) = (0f, Vector3.Zero);
        foreach (var shape in _shapes)
            (volume, middle) = (volume + shape.Volume, middle + shape.Center * shape.Volume);
        middle = volume > 0 ? middle / volume : middle;
        // The given centre takes on the node's scale and rotation, then loses the rotation again,
        // as _center is unrotated but in world units.
        _center = body.LocalCenter is { } center
            ? _placement.Rotation.Inverted.Rotate(Vector3.TransformNormal(center, Node.ToWorld))
            : middle;

        // Without volume the identity stands in, so a body with no shapes can still be inverted
        // and turned.
        var spread = volume > 0 ? JSymmetricMatrix.Zero : JSymmetricMatrix.Identity;
        foreach (var shape in _shapes)
        {
            var arm = shape.Center - middle;
            // The parallel axis rule, weighted by volume: for two unit cubes at x = -1 and 1,
            // inertia per mass is 1/6 about x and 7/6 about y and z.
            var own = JSymmetricMatrix.CreateScale(shape.Spread + new Vector3(arm.LengthSquared()));
            spread += (own - JSymmetricMatrix.Outer(arm)) * (shape.Volume / volume);
        }
        // Inverted at unit size, where its determinant can neither vanish nor overflow.
        var size = spread.Trace();
        JSymmetricMatrix.Inverse(spread * (1 / size), out var inverse);
        // Takes the unit scaling back out and brings in the mass. A unit cube of mass 2 has spread
        // 1/6 and trace 1/2, so the scaled inverse is 3 and the factor 1 / (0.5 * 2) = 1, giving
        // 3, the inverse of 2/6.
        _simulated.SetMassInertia(inverse * (1 / (size * body.Mass)), 1 / body.Mass, setAsInverse: true);
    }
}
