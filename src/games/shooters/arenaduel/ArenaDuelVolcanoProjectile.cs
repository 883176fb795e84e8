namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A fireball: it bursts on a fighter or a bullet, hurting and pushing, and passes through anything else.</summary>
public sealed class ArenaDuelVolcanoProjectile : Component
{
    public Func<Node>? explosion { get; set; }
    public float blastForce { get; set; }
    public float blastRadius { get; set; }
    public float damage { get; set; }
    public ArenaDuelRandomEvents? randomEvents { get; set; }

    private bool _gone;

    protected override void OnCreate()
    {
        foreach (var collider in Node.AllInChildren<Collider2D>())
            collider.TriggerEntered += contact => HandleCollision(contact.Other);
    }

    public void HandleCollision(Collider other)
    {
        if (_gone)
            return;
        randomEvents ??= Scenes.Find<ArenaDuelRandomEvents>();
        var struck = ArenaDuelBullet.FighterOf(other);
        var otherNode = other.Node;
        if (struck is not null)
        {
            var at = Node.Position2D;
            foreach (var collider in Physics2D.OverlapCircleAll(at, blastRadius))
            {
                if (ArenaDuelBullet.FighterOf(collider) is not { } fighter)
                    continue;
                if (
                    Node.Tag != otherNode.Tag
                    || otherNode.Name.Contains(ArenaDuelBullet.WallMark, StringComparison.Ordinal)
                    || otherNode.Tag == ArenaDuelBullet.RandomWallTag
                )
                    fighter.KnockBack(fighter.Node.Position2D - at, blastForce);
            }
        }
        if (struck is null && otherNode.Get<ArenaDuelBullet>() is null)
            return;
        struck?.TakeDamage(damage);
        Destroy();
    }

    /// <summary>The fireball's burst stays a second; the fireball goes at once.</summary>
    public void Destroy()
    {
        _gone = true;
        if (explosion is not null)
        {
            var effect = ArenaDuelClone.Make(explosion, Node.Root == Node ? null : Node.Root, Node.Position);
            effect.LocalRotation = Node.Rotation;
            effect.DestroyAfter(ArenaDuelBullet.EffectSeconds);
        }
        Node.Destroy();
    }
}
