/*
 * Waits as a kinematic body for a node named like a knife to enter its trigger. That contact adds
 * one to the stored apples, detaches and hides the apple and throws a splat; the node is destroyed
 * three seconds later.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>An apple on a log: a knife that passes through it earns one stored apple.</summary>
public sealed class Apple(SpriteRenderer sprite, CircleCollider2D collider) : Component
{
    private const float RemoveAfter = 3;

    public SpriteRenderer Sprite => sprite;
    public CircleCollider2D Collider => collider;
    public Body2D Rb { get; private set; } = null!;

    protected override void OnCreate()
    {
        Rb = Node.Get<Body2D>()!;
        Rb.Kind = BodyKind.Kinematic;
        collider.TriggerEntered += OnTrigger;
    }

    private void OnTrigger(Contact contact)
    {
        if (!contact.Other.Node.Name.Contains("Knife", StringComparison.Ordinal) || !collider.Enabled)
            return;
        SoundManager.PlaySingle(KnifeThrowArt.AppleHit, 1);
        KnifeThrowState.Apple++;
        Node.SetParent(null, keepWorldPose: true);
        // The node lives on for a while, and the check above rejects contacts once the collider is
        // off, so an apple counts once.
        collider.Enabled = false;
        sprite.Enabled = false;
        SpinningLog.PlayParticle(Node.Position, KnifeThrowArt.AppleSplat);
        Node.DestroyAfter(RemoveAfter);
    }
}
