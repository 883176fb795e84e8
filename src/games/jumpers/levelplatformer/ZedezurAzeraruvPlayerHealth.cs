/*
 * Keeps the chick's health and reacts to what its trigger touches. `OnTriggerEnter` sorts nodes by
 * name into stars, checkpoints and enemies; a hit goes through `TakeDamage` to `Die`, which starts
 * `HandleDeath` to wait and then put the chick back. `isDead` spans that whole time and keeps
 * further hits out. The checkpoint lives in `ZedezurAzeraruvStatics` and not in the component, so
 * the static methods work without an instance.
 */
namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// Three hits and the chick is down for a second, then back at the last checkpoint or the level's start with full
/// health. Also picks up stars and checkpoints through its trigger.
/// </summary>
public sealed class ZedezurAzeraruvPlayerHealth : Component
{
    public const float RespawnDelay = 1;

    public float maxHealth = 3;
    public float damageAmount = 1;

    private readonly Animator animator;
    private readonly SoundSource audioSource;
    private readonly Image fillImage;
    private readonly ZedezurAzeraruvPlayerMovement movement;

    public ZedezurAzeraruvPlayerHealth(
        Collider2D trigger,
        Animator animator,
        SoundSource audioSource,
        Image fillImage,
        ZedezurAzeraruvPlayerMovement movement
    )
    {
        (this.animator, this.audioSource, this.fillImage, this.movement) = (animator, audioSource, fillImage, movement);
        trigger.TriggerEntered += contact => OnTriggerEnter(contact.Other.Node);
    }

    public float currentHealth { get; private set; }
    public bool isDead { get; private set; }

    /// <summary>The level's start, where a respawn without a checkpoint puts the chick.</summary>
    public Vector2 startPosition { get; set; }

    public AudioClip pickup { get; init; } = LevelPlatformerArt.Pickup;
    public AudioClip damage { get; init; } = LevelPlatformerArt.Damage;
    public AudioClip respawn { get; init; } = LevelPlatformerArt.Respawn;

    public static void SetCheckpoint(Vector2 position)
    {
        var statics = ZedezurAzeraruvStatics.Current;
        (statics.checkpointPosition, statics.hasCheckpoint) = (position, true);
    }

    public static bool HasCheckpoint() => ZedezurAzeraruvStatics.Current.hasCheckpoint;

    public static Vector2 GetCheckpoint() => ZedezurAzeraruvStatics.Current.checkpointPosition;

    /// <summary>Forgets the checkpoint, so that a level never sends the chick back to a point of another.</summary>
    public static void ClearCheckpoint()
    {
        var statics = ZedezurAzeraruvStatics.Current;
        (statics.checkpointPosition, statics.hasCheckpoint) = (Vector2.Zero, false);
    }

    protected override void OnStart()
    {
        currentHealth = maxHealth;
        UpdateHealth(currentHealth, maxHealth);
    }

    private void OnTriggerEnter(Node other)
    {
        // Matched by part of the name, while a checkpoint must match in full; renaming a level's
        // nodes changes what the chick reacts to.
        if (other.Name.Contains("Star", StringComparison.Ordinal))
        {
            audioSource.PlayOnce(pickup);
            ZedezurAzeraruvStarManager.Instance?.CollectStar();
            // Switched off, so the same star cannot be touched and counted again.
            other.Active = false;
        }
        // Stores where the chick is at the touch, not where the flag stands, so a respawn returns
        // it to a place it had reached.
        if (other.Name == "Checkpoint")
            SetCheckpoint(Node.Position2D);
        if (other.Name.Contains("Enemy", StringComparison.Ordinal))
        {
            audioSource.PlayOnce(damage);
            TakeDamage(damageAmount);
        }
    }

    public void TakeDamage(float amount)
    {
        if (isDead)
            return;
        // With the defaults, hits take health from 3 to 2, 1 and 0, and the bar from full to two
        // thirds, one third and empty.
        currentHealth -= amount;
        UpdateHealth(currentHealth, maxHealth);
        if (currentHealth <= 0)
            Die();
    }

    public void Die()
    {
        // A second call during the wait would start another `HandleDeath` and respawn the chick
        // twice.
        if (isDead)
            return;
        isDead = true;
        animator.SetTrigger("Die");
        // Disabling the movement also zeroes the sideways speed through its `OnDisable`; the
        // vertical speed is untouched, so a chick in the air goes on falling.
        movement.Enabled = false;
        Run(HandleDeath());
    }

    public IEnumerable<Wait> HandleDeath()
    {
        // `Die` returns at once; everything below runs when the delay is over.
        yield return Wait.Seconds(RespawnDelay);
        movement.Body.Position = HasCheckpoint() ? GetCheckpoint() : startPosition;
        audioSource.PlayOnce(respawn);
        // Three hits of 1 from 3 land exactly on 0, so the speed gathered while down is dropped.
        // This test must come before the health is refilled.
        if (currentHealth == 0)
            movement.Body.Velocity = Vector2.Zero;
        currentHealth = maxHealth;
        UpdateHealth(currentHealth, maxHealth);
        movement.Enabled = true;
        // Cleared once health is full again; until then `TakeDamage` ignores hits.
        isDead = false;
        animator.Set("IsJumping", true);
    }

    /// <summary>
    /// Clamped, so a hit larger than the health left shows an empty bar and not a negative fill.
    /// </summary>
    public void UpdateHealth(float current, float max) => fillImage.Fill = Maths.Clamp01(current / max);
}
