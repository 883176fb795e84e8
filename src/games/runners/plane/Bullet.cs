/*
 * Create builds the whole bullet at a muzzle and wires its body's trigger event to Meet. The node
 * then carries itself forward each frame until Meet destroys it or its lifetime runs out.
 */
using static Lumora.Games.Runners.Plane.TunnelTag;

namespace Lumora.Games.Runners.Plane;

/// <summary>A bullet: it flies straight on until it hits an obstacle or its time is up.</summary>
internal sealed class Bullet : Component
{
    private const float Spread = 0.08f;
    private const float Radius = 0.25f;
    private const float Lifetime = 0.9f;

    /// <summary>
    /// At 55 units a second and 0.9 seconds of life, a bullet covers about 49.5 units.
    /// </summary>
    public float Speed { get; set; } = 55;

    public static Bullet Create(Node muzzle)
    {
        var scatter = new Vector3(Rng.Range(-Spread, Spread), Rng.Range(-Spread, Spread), 0);
        var node = new Node("Bullet") { Position = muzzle.Position + scatter, Rotation = muzzle.Rotation };
        node.Add(new MeshRenderer(TunnelArt.Bullet, new Material { Lit = false }));
        node.Add(new SphereCollider3D(Radius) { IsTrigger = true });
        node.DestroyAfter(Lifetime);
        var bullet = node.Add<Bullet>();
        node.Add(new Body3D(BodyKind.Kinematic)).TriggerEntered += bullet.Meet;
        return bullet;
    }

    protected override void OnUpdate() => Node.MoveAlongSelf(Vector3.Forward * Speed * Time.DeltaTime);

    private void Meet(Contact contact)
    {
        if (Of(contact) is not (ItemType.Obstacle or ItemType.Breakable))
            return;
        // An obstacle without this component takes no damage, but the bullet is spent all the
        // same.
        contact.Other.Node.Get<BreakableObstacle>()?.Hit();
        TunnelEffects.Hit(Node.Position);
        Node.Destroy();
    }
}
