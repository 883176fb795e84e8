namespace Lumora.Games.Puzzles.Archery;

/// <summary>A ring that takes the arrow in and brings the bow to where it stands, once.</summary>
public sealed class ArcheryArrowTeleport : Component, IArcheryDamage
{
    public const string EffectTrigger = "Effect";

    public AudioClip SoundTeleport { get; init; } = BowArt.Warp;
    public ArcheryBowManager? Bow { get; private set; }
    public Animator? Anim { get; private set; }

    protected override void OnStart()
    {
        Bow = Scenes.Find<ArcheryBowManager>();
        Anim = Node.Get<Animator>();
    }

    public void Damage()
    {
        Node.Require<CircleCollider2D>().Enabled = false;
        ArcherySoundManager.PlaySfx(SoundTeleport);
        Bow?.Node.Position = Node.Position with { Z = Bow.Node.Position.Z };
        Anim?.SetTrigger(EffectTrigger);
    }
}
