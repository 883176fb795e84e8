namespace Lumora.Games.Puzzles.Archery;

/// <summary>An arrow: flies along its path once shot, cuts the ropes it crosses and sticks in what it hits.</summary>
public sealed class ArcheryArrow : Component
{
    public AudioClip fireSound { get; init; } = BowArt.Fire;
    public AudioClip ropeSound { get; init; } = BowArt.Cut;
    public AudioClip staticSound { get; init; } = BowArt.Thunk;
    public bool isFiring { get; private set; }
    public Body2D rig { get; private set; } = null!;
    public long GirlID { get; private set; }

    private float _push;
    private Node? _girl;

    protected override void OnCreate()
    {
        rig = Node.Require<Body2D>();
        rig.Kind = BodyKind.Kinematic;
        rig.ContactBegan += OnContact;
        rig.TriggerEntered += OnTrigger;
    }

    protected override void OnUpdate()
    {
        if (isFiring && rig.Velocity.LengthSquared() > 0)
            Node.Turned(MathF.Atan2(rig.Velocity.Y, rig.Velocity.X) * Maths.ToDegrees);
    }

    protected override void OnPhysicsStep()
    {
        if (_push == 0)
            return;
        rig.AddForce(Node.Right.XY * _push);
        _push = 0;
    }

    /// <summary>The shot: a push along the arrow for one physics step, after which gravity shapes the path.</summary>
    public void Fire(float force)
    {
        ArcherySoundManager.PlaySfx(fireSound);
        rig.Kind = BodyKind.Dynamic;
        Node.SetParent(null);
        isFiring = true;
        _push = force;
    }

    private void OnContact(Contact contact)
    {
        if (!isFiring)
            return;
        var other = contact.Other.Node;
        if (other.Name.Contains(ArcheryTags.Body, StringComparison.Ordinal))
        {
            if (other.Parent is { } character)
                BowMessages.Damage(character);
        }
        else
        {
            BowMessages.Damage(other);
            if (!other.Name.Contains(ArcheryTags.Animal, StringComparison.Ordinal))
                ArcherySoundManager.PlaySfx(staticSound);
        }
        if (contact.OtherRoot.Get<Body2D>() is { Kind: not BodyKind.Static } && !contact.OtherRoot.IsWithin(Node))
            Node.SetParent(contact.OtherRoot);
        isFiring = false;
        _push = 0;
        rig.Kind = BodyKind.Kinematic;
        rig.Velocity = Vector2.Zero;
        Node.Require<BoxCollider2D>().Enabled = false;
        ArcheryGameManager.ArrowFinish();
        Enabled = false;
    }

    private void OnTrigger(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Name.Contains(ArcheryTags.Rope, StringComparison.Ordinal))
        {
            if (other.Parent is not { } character)
                return;
            if (character == _girl)
                return;
            (_girl, GirlID) = (character, System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(character));
            ArcherySoundManager.PlaySfx(ropeSound);
            BowMessages.Rescued(character);
            other.Get<HingeJoint2D>()?.Enabled = false;
            return;
        }
        BowMessages.Damage(other);
        if (other.Name.Contains(ArcheryTags.Teleport, StringComparison.Ordinal))
        {
            ArcheryGameManager.ArrowFinish();
            Node.Destroy();
        }
    }
}
