namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// Three hits and the chick is down for a second, then back at the last checkpoint or the level's start with full
/// health. Also picks up stars and checkpoints through its trigger.
/// </summary>
public sealed class PlayerHealth : Component
{
    public const float RespawnDelay = 1;

    public float MaxHealth { get; set; } = 3;
    public float DamageAmount { get; set; } = 1;

    /// <summary>The stars of the level in play, handed over by the game that builds it.</summary>
    public StarManager? Stars { get; set; }

    private readonly Animator _animator;
    private readonly SoundSource _audioSource;
    private readonly Image _fillImage;
    private readonly PlayerMovement _movement;
    private readonly PlatformerSession _session;

    public PlayerHealth(
        Collider2D trigger,
        Animator animator,
        SoundSource audioSource,
        Image fillImage,
        PlayerMovement movement,
        PlatformerSession session
    )
    {
        _session = session;
        (this._animator, this._audioSource, this._fillImage, this._movement) = (
            animator,
            audioSource,
            fillImage,
            movement
        );
        trigger.TriggerEntered += contact => OnTriggerEnter(contact.Other.Node);
    }

    public float CurrentHealth { get; private set; }
    public bool IsDead { get; private set; }

    /// <summary>The level's start, where a respawn without a checkpoint puts the chick.</summary>
    public Vector2 StartPosition { get; set; }

    public AudioClip PickupClip { get; init; } = LevelPlatformerArt.Pickup;
    public AudioClip DamageClip { get; init; } = LevelPlatformerArt.Damage;
    public AudioClip RespawnClip { get; init; } = LevelPlatformerArt.Respawn;

    public void SetCheckpoint(Vector2 position) =>
        (_session.CheckpointPosition, _session.HasCheckpoint) = (position, true);

    public bool HasCheckpoint() => _session.HasCheckpoint;

    public Vector2 GetCheckpoint() => _session.CheckpointPosition;

    /// <summary>Forgets the checkpoint, so that a level never sends the chick back to a point of another.</summary>
    public void ClearCheckpoint() => (_session.CheckpointPosition, _session.HasCheckpoint) = (Vector2.Zero, false);

    protected override void OnStart()
    {
        CurrentHealth = MaxHealth;
        UpdateHealth(CurrentHealth, MaxHealth);
    }

    private void OnTriggerEnter(Node other)
    {
        if (other.Name.Contains("Star", StringComparison.Ordinal))
        {
            _audioSource.PlayOnce(PickupClip);
            Stars?.CollectStar();
            other.Active = false;
        }
        if (other.Name == "Checkpoint")
            SetCheckpoint(Node.Position2D);
        if (other.Name.Contains("Enemy", StringComparison.Ordinal))
        {
            _audioSource.PlayOnce(DamageClip);
            TakeDamage(DamageAmount);
        }
    }

    public void TakeDamage(float amount)
    {
        if (IsDead)
            return;
        CurrentHealth -= amount;
        UpdateHealth(CurrentHealth, MaxHealth);
        if (CurrentHealth <= 0)
            Die();
    }

    public void Die()
    {
        if (IsDead)
            return;
        IsDead = true;
        _animator.SetTrigger("Die");
        _movement.Enabled = false;
        Run(HandleDeath());
    }

    public IEnumerable<Wait> HandleDeath()
    {
        yield return Wait.Seconds(RespawnDelay);
        _movement.Body.Position = HasCheckpoint() ? GetCheckpoint() : StartPosition;
        _audioSource.PlayOnce(RespawnClip);
        if (CurrentHealth == 0)
            _movement.Body.Velocity = Vector2.Zero;
        CurrentHealth = MaxHealth;
        UpdateHealth(CurrentHealth, MaxHealth);
        _movement.Enabled = true;
        IsDead = false;
        _animator.Set("IsJumping", true);
    }

    public void UpdateHealth(float current, float max) => _fillImage.Fill = Maths.Clamp01(current / max);
}
