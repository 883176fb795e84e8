/*
 * Turns an arrow hit or a contact at 5 or more of relative speed into one blast: sound, effect at
 * the crate's place, then removal.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>A crate of explosive that goes off when shot or on a hard knock.</summary>
public sealed class ArcheryTntBomb(Func<Node> explosionEffect, ArcherySoundManager sound) : Component, IArcheryDamage
{
    private const float HardKnock = 5;

    public AudioClip SoundExplosion { get; init; } = BowArt.Blast;
    public Func<Node> Explosion => explosionEffect;

    protected override void OnStart() => Node.Require<Collider2D>().ContactBegan += OnContact;

    public void Damage()
    {
        // Ignores further hits once the node is marked for removal, so one crate gives one blast.
        if (Node.IsDoomed)
            return;
        sound.Play(SoundExplosion);
        Node.GetInChildren<SpriteRenderer>()?.Enabled = false;
        Node.Build(explosionEffect).At(Node.Position2D);
        Node.Destroy();
    }

    private void OnContact(Contact contact)
    {
        if (contact.RelativeVelocity.Length() >= HardKnock)
            Damage();
    }
}
