namespace Lumora.Games.Puzzles.Archery;

/// <summary>A ring that takes the arrow in and brings the bow to where it stands, once.</summary>
public sealed class ArcheryArrowTeleport(ArcheryBowManager bow, ArcherySoundManager sound) : Component, IArcheryDamage
{
    public const string EffectTrigger = "Effect";

    public AudioClip SoundTeleport { get; init; } = BowArt.Warp;
    public ArcheryBowManager Bow => bow;
    public Animator? Anim { get; private set; }

    protected override void OnStart() => Anim = Node.Get<Animator>();

    public void Damage()
    {
        Node.Require<CircleCollider2D>().Enabled = false;
        sound.Play(SoundTeleport);
        bow.Node.Position = Node.Position with { Z = bow.Node.Position.Z };
        Anim?.SetTrigger(EffectTrigger);
    }
}
