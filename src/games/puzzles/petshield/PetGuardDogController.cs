/*
 * Ends the level in two ways: a bee's contact handler calls Hurt, which leaves the dog in place
 * with its hurt animation, while the dog's own contact with lava, water or spikes also destroys
 * it.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>A dog: a sting hurts it and ends the level; lava, water and spikes end it and the dog.</summary>
public sealed class PetGuardDogController : Component
{
    public const string HurtFlag = "Hurt";

    private readonly PetGuardGameController _game;
    private readonly Func<Vector2, Node> _deathVfx;

    public PetGuardDogController(
        PetGuardGameController game,
        Body2D body,
        Animator animator,
        Func<Vector2, Node> deathVfx
    )
    {
        (_game, Animator, _deathVfx) = (game, animator, deathVfx);
        body.ContactBegan += OnContact;
    }

    public Animator Animator { get; }
    public PetGuardTag TagKind { get; private set; }

    /// <summary>
    /// Not limited to one call: each bee contact plays the sound and calls GameOver again.
    /// </summary>
    public void Hurt()
    {
        PetGuardAudioManager.Alive?.DogAudio.Play();
        Animator.Set(HurtFlag, true);
        _game.GameOver();
    }

    private void OnContact(Contact contact)
    {
        if (Node.IsDoomed || PetGuardTagAndLayer.TagOf(contact) is not { } tag)
            return;
        TagKind = tag;
        // Other tags are only recorded; a bee's sting arrives through Hurt instead.
        if (tag is not (PetGuardTag.Lava or PetGuardTag.Water or PetGuardTag.Spike))
            return;
        _game.GameOver();
        _deathVfx(Node.Position2D);
        // From here the doomed check drops further contacts, and bees aiming at this dog stop
        // pushing.
        Node.Destroy();
    }
}
