using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Lumora.Engine;

internal sealed class Solver2D : Solver
{
    // The library slows whatever would move or turn further than its limits in one go, so fast steps are cut up.
    private const float LongestMove = Settings.MaxTranslation * 0.9f;
    private const float WidestTurn = Settings.MaxRotation * 0.9f;
    private const int MostSubsteps = 32;

    private readonly World2D _world;
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    public Solver2D(World2D world)
        : base(world)
    {
        _world = world;
        Ground = Simulation.CreateBody();
        Simulation.ContactManager.ContactFilter = (a, b) => world.CanMeet((Collider)a.Tag, (Collider)b.Tag);
        Simulation.ContactManager.BeginContact = Hold;
        Simulation.ContactManager.EndContact = contact =>
            World.Contacts.Release((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
    }

    public World Simulation { get; } = new();

    /// <summary>What joints without another body hold on to.</summary>
    public Body Ground { get; }

    protected override Rig CreateRig(Node node, PhysicsBody? body) => new Rig2D(this, node, body);

    protected override void Solve(float seconds)
    {
        foreach (var joint in _world.Joints)
            joint.Push(this);
        Simulation.Gravity = World.Gravity.ToSolver();
        var substeps = CountSubsteps(seconds);
        for (var i = 0; i < substeps; i++)
            Simulation.Step(seconds / substeps, ref _iterations);
        Simulation.ClearForces();
        if (!PhysicsPart.AnyListens)
            return;
        var contacts = Simulation.ContactList;
        for (var contact = contacts.Next; contact != contacts; contact = contact.Next)
            if (contact.IsTouching)
                NoteTouching(contact);
    }

    /// <summary>
    /// The pairs that the library holds last from step to step by themselves; only those that someone hears are
    /// given the step's point, normal and speed, which most pairs in a pile would never be asked for.
    /// </summary>
    private void NoteTouching(SolverContact contact)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        if (a.IsHeard || b.IsHeard)
            World.Contacts.Touch(Describe(contact));
    }

    private int CountSubsteps(float seconds)
    {
        var (needed, isIndexFresh) = (1f, false);
        foreach (Rig2D rig in Rigs)
        {
            if (rig.Body is not { Kind: not BodyKind.Static } body)
                continue;
            var travel =
                (body.LinearVelocity + (body.Kind == BodyKind.Dynamic ? body.Acceleration * seconds : default))
                * seconds;
            var cuts = travel.Length() / LongestMove;
            if (cuts > 1 && !isIndexFresh)
            {
                World.Index.Refresh();
                isIndexFresh = true;
            }
            // Whatever has dropped out of the level gets ever faster, and must not slow the rest down.
            rig.IsFlyingFree = cuts > 1 && IsWayClear(rig, travel);
            if (!rig.IsFlyingFree)
                needed = MathF.Max(needed, MathF.Max(cuts, MathF.Abs(body.Spin.Z) * seconds / WidestTurn));
        }
        return Math.Min(Maths.CeilToInt(needed), MostSubsteps);
    }

    private bool IsWayClear(Rig2D rig, Vector3 travel)
    {
        if (rig.IsJointed)
            return false;
        var room = new Bounds(
            World.Project(rig.Placement.Position),
            new Vector3(2 * (rig.Reach + 2 * travel.Length()))
        );
        foreach (var collider in World.Index.Near(room))
            if (!collider.IsTrigger && collider.Carrier != rig.Body)
                return false;
        return true;
    }

    private bool Hold(SolverContact contact)
    {
        World.Contacts.Hold(Describe(contact));
        return true;
    }

    private static Contact Describe(SolverContact contact)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        contact.GetWorldManifold(out var normal, out var points);
        var approach = (b.Carrier?.LinearVelocity ?? default) - (a.Carrier?.LinearVelocity ?? default);
        return new(a, b, points[0].ToWorld(), -normal.ToWorld(), approach);
    }
}
