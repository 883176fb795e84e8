namespace Lumora.Games.Puzzles.PetShield;

/// <summary>A bee: flies at its dog, holds off for a moment after bumping into a line or a bee, then charges.</summary>
public sealed class PetGuardBeeController : Component
{
    public const float MoveForce = 5;
    public const float AttackForce = 10;
    private const float Still = 0.00001f;

    private readonly PetGuardGameController _game;
    private readonly Func<Vector2, Node> _deathVfx;

    /// <summary>The states of a bee.</summary>
    public enum STATE
    {
        WAIT,
        MOVE,
        ATTACK,
    }

    public PetGuardBeeController(
        PetGuardGameController game,
        Body2D body,
        SoundSource beeSound,
        Func<Vector2, Node> deathVfx,
        float charingTime
    )
    {
        (_game, mRigidbody, this.beeSound, _deathVfx, this.charingTime) = (game, body, beeSound, deathVfx, charingTime);
        body.ContactBegan += OnContact;
    }

    public Body2D mRigidbody { get; }
    public SoundSource beeSound { get; }
    public float charingTime { get; }
    public STATE currentState { get; set; } = STATE.WAIT;
    public PetGuardDogController? target { get; private set; }
    public PetGuardTag tagtype { get; private set; }
    public float timer { get; private set; }

    protected override void OnStart()
    {
        var dogs = _game.currentLevel.dogList;
        target = dogs.Count > 0 ? Rng.Pick(dogs) : null;
        timer = 0;
        ToggleSound();
        if (PetGuardAudioManager.instance is { } audio)
            audio.OnSoundChanged += ToggleSound;
    }

    protected override void OnDestroy()
    {
        if (PetGuardAudioManager.instance is { } audio)
            audio.OnSoundChanged -= ToggleSound;
    }

    protected override void OnPhysicsStep()
    {
        if (target is null || !target.IsAlive || target.Node.IsDoomed)
            return;
        var from = mRigidbody.Position + new Vector2(Rng.Range(-1, 1), Rng.Range(-1, 1));
        var away = target.Node.Position - from.WithZ(Node.Position.Z);
        var aim = away.Length() <= Still ? Vector3.Zero : away.Normalized;
        switch (currentState)
        {
            case STATE.MOVE:
                mRigidbody.AddForce(MoveForce * aim.XY);
                break;
            case STATE.ATTACK:
                timer += Time.PhysicsStep;
                if (timer >= charingTime)
                    mRigidbody.AddForce(AttackForce * aim.XY);
                break;
        }
    }

    public void StartToAttack()
    {
        currentState = STATE.ATTACK;
        timer = 0;
    }

    public void ToggleSound() => beeSound.Volume = PetGuardAudioManager.instance?.soundState == 0 ? 0 : 1;

    private void OnContact(Contact contact)
    {
        if (Node.IsDoomed || PetGuardTagAndLayer.TagOf(contact) is not { } tag)
            return;
        tagtype = tag;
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
                _deathVfx(mRigidbody.Position);
                Node.Destroy();
                break;
        }
    }
}
