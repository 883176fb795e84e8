/*
 * Subscribes to the bullet's own trigger colliders on creation, and on touching a wall spawns the
 * optional explosion in the bullet's pose before destroying the bullet.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The demo figure's bullet: it bursts on the select screen's walls.</summary>
public sealed class ArenaDuelCharacterSelectBullet : Component
{
    public Func<Node>? Explosion { get; set; }

    protected override void OnCreate()
    {
        foreach (var collider in Node.AllInChildren<Collider2D>())
            collider.TriggerEntered += contact => Hit(contact.Other);
    }

    private void Hit(Collider other)
    {
        // The doomed test keeps a bullet that touches two walls, or has several colliders, from
        // bursting twice.
        if (!other.Node.Name.Contains(ArenaDuelBullet.WallMark, StringComparison.Ordinal) || Node.IsDoomed)
            return;
        if (Explosion is not null)
        {
            var effect = ArenaDuelClone.Make(Explosion, Node.Root == Node ? null : Node.Root, Node.Position);
            effect.LocalRotation = Node.Rotation;
        }
        Node.Destroy();
    }
}
