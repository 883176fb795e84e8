/*
 * Reacts to harm done to a dog and reports it to the game controller. Bees call Hurt from their
 * own contact handler, which leaves the dog in the scene with its hurt animation. Lava, water and
 * spikes arrive through OnContact, which destroys the dog's node. Both paths set the level to
 * GameOver.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>A dog: a sting hurts it and ends the level; lava, water and spikes end it and the dog.</summary>
public sealed class PetShieldDogController : Component
{
    public const string HurtFlag = "Hurt";

    private readonly PetShieldGameController _game;
    private readonly Func<Vector2, Node> _deathVfx;
    private readonly PetShieldAudioManager _audio;

    public PetShieldDogController(
        PetShieldGameController game,
        Body2D body,
        Animator animator,
        Func<Vector2, Node> deathVfx,
        PetShieldAudioManager audio
    )
    {
        (_game, Animator, _deathVfx, _audio) = (game, animator, deathVfx, audio);
        body.ContactBegan += OnContact;
    }

    public Animator Animator { get; }
    public PetShieldTag TagKind { get; private set; }

    public void Hurt()
    {
        _audio.DogAudio.Play();
        Animator.Set(HurtFlag, true);
        _game.GameOver();
    }

    private void OnContact(Contact contact)
    {
        // A doomed dog is skipped, so touching two hazards at once does not repeat the effect.
        if (Node.IsDoomed || PetShieldTagAndLayer.TagOf(contact) is not { } tag)
            return;
        TagKind = tag;
        if (tag is not (PetShieldTag.Lava or PetShieldTag.Water or PetShieldTag.Spike))
            return;
        _game.GameOver();
        _deathVfx(Node.Position2D);
        Node.Destroy();
    }
}
