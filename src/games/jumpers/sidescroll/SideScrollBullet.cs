/*
 * Launch builds a snowball, turns it and pushes it off; from then on the contact handler set up in
 * the constructor decides its end, which comes at the first thing it touches.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The penguin's snowball: it defeats the monster it hits, without points, and breaks on anything else.</summary>
public sealed class SideScrollBullet : Component
{
    private const float Radius = 0.18f;

    public SideScrollBullet(Body2D body, SideScrollSoundManager sounds) =>
        body.ContactBegan += contact =>
        {
            // Several contacts can arrive together; after the first has destroyed the node the
            // rest are ignored, so one snowball takes one monster.
            if (!Node.IsAlive)
                return;
            var other = contact.OtherRoot;
            // Monsters are known by their root's name, case included, so a root without this word
            // only breaks the snowball.
            if (other.Name.Contains("Monster", StringComparison.Ordinal))
            {
                sounds.PlaySfx(SideScrollArt.HitClip);
                SideScrollEffects.Puff(other.Position2D);
                other.Destroy();
            }
            else
            {
                sounds.PlaySfx(SideScrollArt.MissClip, 0.6f);
                SideScrollEffects.Smoke(Node.Position2D);
            }
            Node.Destroy();
        };

    public static void Launch(Vector2 at, float degrees, float impulse, SideScrollSoundManager sounds) =>
        Node.Build(() =>
        {
            var node = Scenes.Active.Add("Bullet").At(at.X, at.Y).OnLayer(SideScrollLayers.Thrown);
            node.Angle = degrees;
            node.Add(new SpriteRenderer(SideScrollArt.Snowball, SideScrollArt.ActorOrder));
            node.Add(new CircleCollider2D(Radius));
            var body = node.Add(new Body2D { Mass = 0.2f });
            node.Add(new SideScrollBullet(body, sounds));
            // Multiplying by the mass cancels it out, so impulse is in effect the launch speed.
            // Right depends on the angle set above.
            body.AddImpulse(node.Right.XY * impulse * body.Mass);
            return node;
        });
}
