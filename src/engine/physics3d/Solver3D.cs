using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lumora.Engine;

internal sealed class Solver3D : Solver, IBroadPhaseFilter, INarrowPhaseFilter
{
    public const int Substeps = 4;

    // A tall stack stands still only with many solver passes; a big heap cannot afford them and does not need them.
    private const int PassBudget = 600;
    private const int FewestPasses = 4;
    private const int MostPasses = 32;
    private const float LeastMobility = 0.01f;

    // Points of a contact closer than this are one point.
    private const float MergeDistance = 0.01f;

    public Solver3D(World3D world)
        : base(world) =>
        Simulation = new()
        {
            // The library meets pairs in an order that differs from process to process; this mode sorts them.
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = this,
        };

    public World Simulation { get; }
    public Dictionary<ulong, Collider> ColliderByShape { get; } = [];

    /// <summary>Whether the index has caught up with the nodes during this step.</summary>
    public bool IsIndexFresh { get; set; }

    public override void Dispose()
    {
        base.Dispose();
        Simulation.Dispose();
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        World.CanMeet(((HullShape)a).Collider, ((HullShape)b).Collider);

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        var (a, b) = (((HullShape)shapeA).Collider, ((HullShape)shapeB).Collider);
        // A new contact takes its surface from the two bodies, right after this call.
        shapeA.RigidBody.Friction = shapeB.RigidBody.Friction = MathF.Sqrt(a.Friction * b.Friction);
        shapeA.RigidBody.Restitution = shapeB.RigidBody.Restitution = MathF.Max(a.Bounce, b.Bounce);
        var approach = (b.Carrier?.LinearVelocity ?? default) - (a.Carrier?.LinearVelocity ?? default);
        World.Contacts.Touch(new(a, b, (pointA + pointB) * 0.5f, -normal, approach));
        // A body frozen into an obstacle would be shot away along whichever free axis helps it the tiniest bit.
        return Mobility(shapeA.RigidBody, pointA, normal) + Mobility(shapeB.RigidBody, pointB, normal) > LeastMobility;
    }

    protected override Rig CreateRig(Node node, PhysicsBody? body) => new Rig3D(this, node, body);

    protected override void Solve(float seconds)
    {
        IsIndexFresh = false;
        var passes = Math.Clamp(PassBudget / (Simulation.RawData.ActiveContacts.Length + 1), FewestPasses, MostPasses);
        Simulation.SolverIterations = (passes, passes / 2);
        Simulation.Step(seconds, multiThread: false);
        foreach (ref var contact in Simulation.RawData.Contacts)
            if (contact.UsageMask != 0)
                World.Contacts.Keep(
                    ColliderByShape[contact.Key.Key1],
                    ColliderByShape[contact.Key.Key2],
                    PointsOf(contact)
                );
    }

    /// <summary>The separate points of a contact: the library keeps up to four, often some at one place.</summary>
    private static int PointsOf(in ContactData contact)
    {
        Span<JVector> points = stackalloc JVector[4];
        var count = 0;
        for (var slot = 0; slot < 4; slot++)
        {
            if ((contact.UsageMask & (ContactData.MaskContact0 << slot)) == 0)
                continue;
            var point = slot switch
            {
                0 => contact.Contact0.RelativePosition1,
                1 => contact.Contact1.RelativePosition1,
                2 => contact.Contact2.RelativePosition1,
                _ => contact.Contact3.RelativePosition1,
            };
            var isNew = true;
            for (var i = 0; i < count && isNew; i++)
                isNew = (points[i] - point).LengthSquared() > MergeDistance * MergeDistance;
            if (isNew)
                points[count++] = point;
        }
        return count;
    }

    /// <summary>How readily a point of a body gives way in a direction: 0 when frozen, 1 or more when free.</summary>
    private static float Mobility(RigidBody body, JVector point, JVector direction)
    {
        if (body.MotionType != MotionType.Dynamic)
            return 0;
        if (body.AllowedMotion == MotionAxes.All)
            return 1;
        var lever = JVector.Cross(point - body.Position, direction);
        var sliding = JVector.Dot(JVector.Multiply(direction, body.Data.InverseMassVector), direction);
        return body.Mass * (sliding + JVector.Dot(JVector.Transform(lever, body.Data.InverseInertiaWorld), lever));
    }
}
