/*
 * Breaks a glass pane in two timed steps after a touch. The collider's contact event leads to
 * OnContact, which filters by tag and starts the Break routine. IsBreaking is set before the
 * routine runs and is not cleared again, so later touches cannot start a second countdown.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>A pane that cracks a second after a dog, a bee or a line touches it, and shatters a second later.</summary>
public sealed class PetGuardGlass : Component
{
    public const float CrackSeconds = 1;

    public PetGuardGlass(Collider2D collider, SpriteRenderer sprite, Sprite breakingSprite)
    {
        (Renderer, this.BreakingSprite) = (sprite, breakingSprite);
        collider.ContactBegan += OnContact;
    }

    public bool IsBreaking { get; private set; }
    public SpriteRenderer Renderer { get; }
    public Sprite BreakingSprite { get; }
    public PetGuardTag TagKind { get; private set; }

    private void OnContact(Contact contact)
    {
        if (PetGuardTagAndLayer.TagOf(contact) is not { } tag)
            return;
        // Keeps the tag of the latest tagged contact, even one that does not crack the pane or
        // that comes while it is already breaking.
        TagKind = tag;
        if (IsBreaking || tag is not (PetGuardTag.Dog or PetGuardTag.Bee or PetGuardTag.Line))
            return;
        IsBreaking = true;
        Run(Break());
    }

    private IEnumerable<Wait> Break()
    {
        yield return Wait.Seconds(CrackSeconds);
        PetGuardAudioManager.Alive?.BreakAudio.Play();
        Renderer.Sprite = BreakingSprite;
        yield return Wait.Seconds(CrackSeconds);
        PetGuardAudioManager.Alive?.BreakAudio.Play();
        Bursts.Shards(Renderer, tint: PetGuardArt.GlassTint);
        Node.Destroy();
    }
}
