/*
 * Drives bodies along one side of a belt. Contact events keep a set of the dynamic bodies on the
 * surface, and each physics step first prunes that set and then pushes what is left. Strength and
 * direction are worked out anew each time from the belt's current power and direction.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>One surface of a belt: each step it pushes what touches it along the belt, up to a top speed.</summary>
public sealed class WaterBathConveyorCollider(WaterBathConveyor conveyor, bool top = true) : Component
{
    public const float MaxSpeed = 20;
    private const float PlainFriction = 1;

    /// <summary>
    /// A set, so a body is pushed once a step however many contacts it has begun.
    /// </summary>
    private readonly HashSet<Body2D> _touching = [];

    public bool Top { get; } = top;
    public WaterBathConveyor Conveyor { get; } = conveyor;
    public Vector2 Force { get; private set; }

    protected override void OnCreate()
    {
        var surface = Node.Require<Collider2D>();
        surface.ContactBegan += contact => Note(contact, add: true);
        surface.ContactEnded += contact => Note(contact, add: false);
    }

    protected override void OnPhysicsStep()
    {
        // Drops bodies that were destroyed or switched off while touching, before Push reads their
        // nodes.
        _touching.RemoveWhere(body => !body.IsAlive || !body.Node.IsActiveInScene);
        foreach (var body in _touching)
            Push(body);
    }

    private void Note(Contact contact, bool add)
    {
        if ((contact.Other as Collider2D)?.Body is not { Kind: BodyKind.Dynamic } body)
            return;
        if (add)
            _touching.Add(body);
        else
            _touching.Remove(body);
    }

    private void Push(Body2D body)
    {
        var friction = body.Node.Get<Collider2D>()?.Material?.Friction ?? PlainFriction;
        // With friction 0.5, mass 2, gravity -10 and power 3 this is 0.5 * 20 + 3 = 13.
        var magnitude = friction * MathF.Abs(body.Mass * Physics2D.Gravity.Y) + MathF.Abs(Conveyor.Power);
        // Only the horizontal share of the belt's direction counts: tilted by 60 degrees it pushes
        // half as hard, and upright not at all.
        var push = new Vector2(magnitude * Node.Right.X, 0);
        // The top of a belt running right and the bottom of one running left push along the node's
        // right; the other two cases are reversed.
        if (Top != Conveyor.IsRight)
            push = -push;
        // A zero push has no direction and normalising it would give NaN, so zero stands in.
        var along = Vector2.Dot(body.Velocity, push.LengthSquared() > 0 ? Vector2.Normalize(push) : Vector2.Zero);
        Force = push;
        // At power 2 the limit is 40. A body moving against the push has a negative speed here and
        // is still pushed.
        if (along >= MathF.Abs(Conveyor.Power) * MaxSpeed)
            return;
        body.AddForce(push);
    }
}
