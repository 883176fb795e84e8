/*
 * Picks one dog at random on start and steers towards it with a force on each physics step.
 * Touching a dog, a line or another bee switches it to attacking and restarts the charge timer, so
 * the stronger push comes only after ChargingTime without a new bump. Lava or water destroys it.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>A bee: flies at its dog, holds off for a moment after bumping into a line or a bee, then charges.</summary>
public sealed class PetGuardBeeController : Component
{
    public const float MoveForce = 5;
    public const float AttackForce = 10;
    /// <summary>
    /// Below this distance the aim is zero, because so short a vector has no usable direction.
    /// </summary>
    private const float Still = 0.00001f;

    private readonly PetGuardGameController _game;
    private readonly Func<Vector2, Node> _deathVfx;

    /// <summary>The states of a bee.</summary>
    public enum BeeState
    {
        Waiting,
        Moving,
        Attacking,
    }

    public PetGuardBeeController(
        PetGuardGameController game,
        Body2D body,
        SoundSource beeSound,
        Func<Vector2, Node> deathVfx,
        float chargingTime
    )
    {
        (_game, Body, this.BeeSound, _deathVfx, this.ChargingTime) = (game, body, beeSound, deathVfx, chargingTime);
        body.ContactBegan += OnContact;
    }

    public Body2D Body { get; }
    public SoundSource BeeSound { get; }
    public float ChargingTime { get; }
    /// <summary>
    /// A waiting bee gets no force, so it stays idle until the state is set from outside or a
    /// contact starts an attack.
    /// </summary>
    public BeeState CurrentState { get; set; } = BeeState.Waiting;
    public PetGuardDogController? Target { get; private set; }
    public PetGuardTag TagKind { get; private set; }
    public float Timer { get; private set; }

    protected override void OnStart()
    {
        var dogs = _game.CurrentLevel.DogList;
        // Chosen once and not replaced: when this dog is gone, or the level has none, the bee is
        // no longer pushed.
        Target = dogs.Count > 0 ? Rng.Pick(dogs) : null;
        Timer = 0;
        // The sound may have been switched off before this bee existed, so the volume is set now
        // as well as on later changes.
        ToggleSound();
        if (PetGuardAudioManager.Alive is { } audio)
            audio.OnSoundChanged += ToggleSound;
    }

    protected override void OnDestroy()
    {
        // Undoes the subscription from OnStart, so the event does not keep calling a destroyed
        // bee.
        if (PetGuardAudioManager.Alive is { } audio)
            audio.OnSoundChanged -= ToggleSound;
    }

    protected override void OnPhysicsStep()
    {
        if (Target is null || !Target.IsAlive || Target.Node.IsDoomed)
            return;
        // The random shift makes the flight waver: one unit sideways turns the aim by about 6
        // degrees at a distance of 10, and far more close to the dog.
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
                // With a ChargingTime of 0.5 and steps of 0.02 seconds, about 25 steps pass
                // without a push; after that each step pushes until a new contact resets the
                // timer.
                if (Timer >= ChargingTime)
                    Body.AddForce(AttackForce * aim.XY);
                break;
        }
    }

    public void StartToAttack()
    {
        CurrentState = BeeState.Attacking;
        Timer = 0;
    }

    /// <summary>
    /// Without a manager the comparison with 0 is false, so the bee is heard at full volume.
    /// </summary>
    public void ToggleSound() => BeeSound.Volume = PetGuardAudioManager.Alive?.SoundState == 0 ? 0 : 1;

    private void OnContact(Contact contact)
    {
        // Ignores contacts once the bee is being destroyed, so its death effect is not made twice.
        if (Node.IsDoomed || PetGuardTagAndLayer.TagOf(contact) is not { } tag)
            return;
        TagKind = tag;
        switch (tag)
        {
            case PetGuardTag.Dog:
                StartToAttack();
                contact.OtherRoot.Get<PetGuardDogController>()?.Hurt();
                break;
            case PetGuardTag.Bee or PetGuardTag.Line:
                StartToAttack();
                break;
            case PetGuardTag.Lava or PetGuardTag.Water:
                _deathVfx(Body.Position);
                Node.Destroy();
                break;
        }
    }
}
