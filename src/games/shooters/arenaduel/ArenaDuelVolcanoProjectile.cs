/*
 * Handles a fireball's hit: triggers on its colliders lead to HandleCollision, which pushes nearby
 * fighters, damages the one touched and ends in Destroy. Contact with a bullet only sets off the
 * burst.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A fireball: it bursts on a fighter or a bullet, hurting and pushing, and passes through anything else.</summary>
public sealed class ArenaDuelVolcanoProjectile : Component
{
    public Func<Node>? Explosion { get; set; }
    public float BlastForce { get; set; }
    public float BlastRadius { get; set; }
    public float Damage { get; set; }

    private bool _gone;

    protected override void OnCreate()
    {
        // Only colliders present at this moment are listened to, so they must be added before this
        // component.
        foreach (var collider in Node.AllInChildren<Collider2D>())
            collider.TriggerEntered += contact => HandleCollision(contact.Other);
    }

    public void HandleCollision(Collider other)
    {
        // Several contacts can arrive before the node is gone; the flag lets only the first that
        // bursts count.
        if (_gone)
            return;
        var struck = ArenaDuelBullet.FighterOf(other);
        var otherNode = other.Node;
        if (struck is not null)
        {
            var at = Node.Position2D;
            // The push reaches every fighter within BlastRadius, away from the fireball's centre,
            // while the damage below goes to the struck one alone. With the fireball at (3, 4), a
            // fighter at (3, 2) is pushed along (0, -2).
            foreach (var collider in Physics2D.OverlapCircleAll(at, BlastRadius))
            {
                if (ArenaDuelBullet.FighterOf(collider) is not { } fighter)
                    continue;
                if (
                    Node.Tag != otherNode.Tag
                    || otherNode.Name.Contains(ArenaDuelBullet.WallMark, StringComparison.Ordinal)
                    || otherNode.Tag == ArenaDuelBullet.RandomWallTag
                )
                    fighter.KnockBack(fighter.Node.Position2D - at, BlastForce);
            }
        }
        if (struck is null && otherNode.Get<ArenaDuelBullet>() is null)
            return;
        struck?.TakeDamage(Damage);
        Destroy();
    }

    /// <summary>The fireball's burst stays a second; the fireball goes at once.</summary>
    public void Destroy()
    {
        _gone = true;
        if (Explosion is not null)
        {
            // The effect hangs on the root, so it outlives the fireball's own node.
            var effect = ArenaDuelClone.Make(Explosion, Node.Root == Node ? null : Node.Root, Node.Position);
            effect.LocalRotation = Node.Rotation;
            effect.DestroyAfter(ArenaDuelBullet.EffectSeconds);
        }
        Node.Destroy();
    }
}
