/*
 * Carries an arrow from Fire to its first hit. Fire detaches it, makes its body dynamic and stores
 * a push that the next physics step applies; OnUpdate then turns it along its velocity. Rope
 * triggers let it fly on, while a solid contact or a teleport trigger ends the shot through
 * game.ArrowFinish. What it meets reacts through its own IArcheryDamage and IArcheryRescued
 * components.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>An arrow: flies along its path once shot, cuts the ropes it crosses and sticks in what it hits.</summary>
public sealed class ArcheryArrow(ArcheryGameManager game, ArcherySoundManager sound) : Component
{
    public AudioClip FireSound { get; init; } = BowArt.Fire;
    public AudioClip RopeSound { get; init; } = BowArt.Cut;
    public AudioClip StaticSound { get; init; } = BowArt.Thunk;
    public bool IsFiring { get; private set; }
    public Body2D Rig { get; private set; } = null!;
    public long GirlID { get; private set; }

    private float _push;
    private Node? _girl;

    protected override void OnCreate()
    {
        Rig = Node.Require<Body2D>();
        Rig.Kind = BodyKind.Kinematic;
        Rig.ContactBegan += OnContact;
        Rig.TriggerEntered += OnTrigger;
    }

    protected override void OnUpdate()
    {
        // At zero velocity Atan2 would give 0 and snap the arrow to point right; a velocity of (1,
        // 1) turns it to 45 degrees.
        if (IsFiring && Rig.Velocity.LengthSquared() > 0)
            Node.Turned(MathF.Atan2(Rig.Velocity.Y, Rig.Velocity.X) * Maths.ToDegrees);
    }

    protected override void OnPhysicsStep()
    {
        if (_push == 0)
            return;
        Rig.AddForce(Node.Right.XY * _push);
        _push = 0;
    }

    /// <summary>The shot: a push along the arrow for one physics step, after which gravity shapes the path.</summary>
    public void Fire(float force)
    {
        sound.Play(FireSound);
        Rig.Kind = BodyKind.Dynamic;
        Node.SetParent(null);
        IsFiring = true;
        _push = force;
    }

    private void OnContact(Contact contact)
    {
        if (!IsFiring)
            return;
        var other = contact.Other.Node;
        // Damage looks only at the node it is given, so a hit on a body part is passed to its
        // parent.
        if (other.Name.Contains(ArcheryTags.Body, StringComparison.Ordinal))
        {
            if (other.Parent is { } character)
                Damage(character);
        }
        else
        {
            Damage(other);
            if (!other.Name.Contains(ArcheryTags.Animal, StringComparison.Ordinal))
                sound.Play(StaticSound);
        }
        // Sticks to things that can move, so that it travels with them; the second test keeps the
        // arrow from being parented under its own descendant.
        if (contact.OtherRoot.Get<Body2D>() is { Kind: not BodyKind.Static } && !contact.OtherRoot.IsWithin(Node))
            Node.SetParent(contact.OtherRoot);
        IsFiring = false;
        _push = 0;
        Rig.Kind = BodyKind.Kinematic;
        Rig.Velocity = Vector2.Zero;
        Node.Require<BoxCollider2D>().Enabled = false;
        game.ArrowFinish();
        Enabled = false;
    }

    private void OnTrigger(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Name.Contains(ArcheryTags.Rope, StringComparison.Ordinal))
        {
            if (other.Parent is not { } character)
                return;
            // Crossing two rope pieces of one character in a row counts once: at the second, _girl
            // matches, and neither sound nor rescue repeats.
            if (character == _girl)
                return;
            (_girl, GirlID) = (character, System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(character));
            sound.Play(RopeSound);
            // Copied first, so that a Rescued which adds or removes components cannot upset the
            // loop.
            foreach (var rescued in character.Components.OfType<IArcheryRescued>().ToArray())
                rescued.Rescued();
            other.Get<HingeJoint2D>()?.Enabled = false;
            return;
        }
        Damage(other);
        if (other.Name.Contains(ArcheryTags.Teleport, StringComparison.Ordinal))
        {
            game.ArrowFinish();
            Node.Destroy();
        }
    }

    /// <summary>Tells every part of what the arrow met that it was hit; a thing without one ignores it.</summary>
    private static void Damage(Node node)
    {
        foreach (var part in node.Components.OfType<IArcheryDamage>().ToArray())
            part.Damage();
    }
}
