/*
 * Assembles one shot as a fresh node with its tag, layer, picture, trigger collider, kinematic
 * body and a Bullet that carries the caller's speed and damage.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Makes the bullets and rockets of both sides.</summary>
internal static class Shots
{
    public static Node Make(
        AlienDefenceParts parts,
        string name,
        Sprite look,
        Bullet.Kind type,
        ContactTag.Kind tag,
        int layer,
        float speed,
        int damage
    )
    {
        var node = new Node(name).Tagged(tag, layer);
        var picture = node.Add(new SpriteRenderer(look, Field.BulletOrder));
        // The box is smaller than the picture: a sprite of 1 by 0.5 gets a box of 0.9 by 0.4.
        var collider = node.Add(new BoxCollider2D(look.Size.X * 0.9f, look.Size.Y * 0.8f) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        var bullet = node.Add(
            new Bullet(collider, picture)
            {
                Parts = parts,
                BulletType = type,
                Speed = speed,
                Damage = damage,
            }
        );
        // The watcher comes from the bullet, so the bullet must be made first.
        node.Add(bullet.VisibilityWatcher);
        return node;
    }
}
