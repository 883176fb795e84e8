/*
 * Steers one bee by physics forces towards a dog picked at random when it starts. Each physics
 * step pushes it according to its state: lightly while Moving, or, once Attacking, not at all
 * until the charging time has passed and then twice as hard. Contacts drive the state: dogs, bees
 * and lines restart the charge, while lava and water destroy the bee. Its volume follows the audio
 * manager's sound switch through an event.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>A bee: flies at its dog, holds off for a moment after bumping into a line or a bee, then charges.</summary>
public sealed class PetShieldBeeController : Component
{
    public const float MoveForce = 5;
    public const float AttackForce = 10;
    /// <summary>
    /// Distance at or below which the aim becomes zero, so a vanishing vector is not normalized.
    /// </summary>
    private const float Still = 0.00001f;

    private readonly PetShieldGameController _game;
    private readonly Func<Vector2, Node> _deathVfx;
    private readonly PetShieldAudioManager _audio;

    /// <summary>The states of a bee.</summary>
    public enum BeeState
    {
        Waiting,
        Moving,
        Attacking,
    }

    public PetShieldBeeController(
        PetShieldGameController game,
        Body2D body,
        SoundSource beeSound,
        Func<Vector2, Node> deathVfx,
        float chargingTime,
        PetShieldAudioManager audio
    )
    {
        (_game, Body, this.BeeSound, _deathVfx, this.ChargingTime, _audio) = (
            game,
            body,
            beeSound,
            deathVfx,
            chargingTime,
            audio
        );
        body.ContactBegan += OnContact;
    }

    public Body2D Body { get; }
    public SoundSource BeeSound { get; }
    public float ChargingTime { get; }
    public BeeState CurrentState { get; set; } = BeeState.Waiting;
    public PetShieldDogController? Target { get; private set; }
    public PetShieldTag TagKind { get; private set; }
    public float Timer { get; private set; }

    protected override void OnStart()
    {
        var dogs = _game.CurrentLevel.DogList;
        // The choice is made once; with no dogs the target stays null and the bee is never pushed.
        Target = dogs.Count > 0 ? Rng.Pick(dogs) : null;
        Timer = 0;
        ToggleSound();
        _audio.OnSoundChanged += ToggleSound;
    }

    /// <summary>
    /// The audio manager's event would otherwise keep hold of a destroyed bee and go on calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        _audio.OnSoundChanged -= ToggleSound;
    }

    protected override void OnPhysicsStep()
    {
        if (Target is null || !Target.IsAlive || Target.Node.IsDoomed)
            return;
        // The aim starts from a point up to one unit off on each axis, redrawn every step, so the
        // push wavers around the true direction.
        var from = Body.Position + new Vector2(Rng.Range(-1, 1), Rng.Range(-1, 1));
        var away = Target.Node.Position - from.WithZ(Node.Position.Z);
        var aim = away.Length() <= Still ? Vector3.Zero : away.Normalized;
        switch (CurrentState)
        {
            case BeeState.Moving:
                Body.AddForce(MoveForce * aim.XY);
                break;
            case BeeState.Attacking:
                Timer += Time.PhysicsStep;
                // With a ChargingTime of 0.5, a bumped bee gets no push for half a second, then a
                // force of 10 every step until the next bump.
                if (Timer >= ChargingTime)
                    Body.AddForce(AttackForce * aim.XY);
                break;
        }
    }

    public void StartToAttack()
    {
        CurrentState = BeeState.Attacking;
        // Every bump restarts the wait, even in the middle of a charge.
        Timer = 0;
    }

    public void ToggleSound() => BeeSound.Volume = _audio.SoundState == 0 ? 0 : 1;

    private void OnContact(Contact contact)
    {
        // Destroying the node leaves it doomed, and further contacts must not act on it again.
        if (Node.IsDoomed || PetShieldTagAndLayer.TagOf(contact) is not { } tag)
            return;
        TagKind = tag;
        switch (tag)
        {
            case PetShieldTag.Dog:
                StartToAttack();
                contact.OtherRoot.Get<PetShieldDogController>()?.Hurt();
                break;
            case PetShieldTag.Bee or PetShieldTag.Line:
                StartToAttack();
                break;
            case PetShieldTag.Lava or PetShieldTag.Water:
                _deathVfx(Body.Position);
                Node.Destroy();
                break;
        }
    }
}
