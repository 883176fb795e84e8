/*
 * Runs a one-way breaking sequence on a pane of glass. The first touch by a dog, bee or line sets
 * IsBreaking and starts the Break coroutine, which waits, swaps the sprite, waits again and
 * removes the node.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>A pane that cracks a second after a dog, a bee or a line touches it, and shatters a second later.</summary>
public sealed class PetShieldGlass : Component
{
    public const float CrackSeconds = 1;

    private readonly PetShieldAudioManager _audio;

    public PetShieldGlass(
        Collider2D collider,
        SpriteRenderer sprite,
        Sprite breakingSprite,
        PetShieldAudioManager audio
    )
    {
        (Renderer, this.BreakingSprite, _audio) = (sprite, breakingSprite, audio);
        collider.ContactBegan += OnContact;
    }

    public bool IsBreaking { get; private set; }
    public SpriteRenderer Renderer { get; }
    public Sprite BreakingSprite { get; }
    public PetShieldTag TagKind { get; private set; }

    private void OnContact(Contact contact)
    {
        if (PetShieldTagAndLayer.TagOf(contact) is not { } tag)
            return;
        TagKind = tag;
        // IsBreaking is never reset, so later touches update TagKind but cannot start a second
        // sequence.
        if (IsBreaking || tag is not (PetShieldTag.Dog or PetShieldTag.Bee or PetShieldTag.Line))
            return;
        IsBreaking = true;
        Run(Break());
    }

    /// <summary>
    /// Touched at 0 seconds, the pane shows its cracked sprite at 1 and is gone at 2, with the
    /// break sound both times.
    /// </summary>
    private IEnumerable<Wait> Break()
    {
        yield return Wait.Seconds(CrackSeconds);
        _audio.BreakAudio.Play();
        Renderer.Sprite = BreakingSprite;
        yield return Wait.Seconds(CrackSeconds);
        _audio.BreakAudio.Play();
        // The shards are made from the renderer, so this comes before its node is destroyed.
        Bursts.Shards(Renderer, tint: PetShieldArt.GlassTint);
        Node.Destroy();
    }
}
