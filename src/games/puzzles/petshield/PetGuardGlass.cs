namespace Lumora.Games.Puzzles.PetShield;

/// <summary>A pane that cracks a second after a dog, a bee or a line touches it, and shatters a second later.</summary>
public sealed class PetGuardGlass : Component
{
    public const float CrackSeconds = 1;

    public PetGuardGlass(Collider2D collider, SpriteRenderer sprite, Sprite breakingSprite)
    {
        (mSprite, this.breakingSprite) = (sprite, breakingSprite);
        collider.ContactBegan += OnContact;
    }

    public bool isBreaking { get; private set; }
    public SpriteRenderer mSprite { get; }
    public Sprite breakingSprite { get; }
    public PetGuardTag tagtype { get; private set; }

    private void OnContact(Contact contact)
    {
        if (PetGuardTagAndLayer.TagOf(contact) is not { } tag)
            return;
        tagtype = tag;
        if (isBreaking || tag is not (PetGuardTag.Dog or PetGuardTag.Bee or PetGuardTag.Line))
            return;
        isBreaking = true;
        Run(Break());
    }

    private IEnumerable<Wait> Break()
    {
        yield return Wait.Seconds(CrackSeconds);
        PetGuardAudioManager.instance?.breakAudio.Play();
        mSprite.Sprite = breakingSprite;
        yield return Wait.Seconds(CrackSeconds);
        PetGuardAudioManager.instance?.breakAudio.Play();
        Bursts.Shards(mSprite, tint: PetGuardArt.GlassTint);
        Node.Destroy();
    }
}
