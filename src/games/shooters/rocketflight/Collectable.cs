namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>A coin or an item in the field; collecting it pays a coin and plays its little show.</summary>
internal sealed class Collectable(Managers managers) : Component
{
    public const string CollectedState = "ItemCollected";
    public const float HideSeconds = 0.6f;

    public ItemType ItemType { get; init; }
    public required Animator Animator { get; init; }
    public required ParticleEmitter Particle { get; init; }
    public required Collider2D Collider { get; init; }
    public required Node Star { get; init; }

    public bool IsCollected => !Collider.Enabled;

    public void CollectItem()
    {
        Particle.Play();
        Collider.Enabled = false;
        Run(HideSprite(HideSeconds));
        managers.Coins.AddCoins(1);
    }

    public IEnumerable<Wait> HideSprite(float delay)
    {
        Animator.Play(CollectedState);
        yield return Wait.Seconds(delay);
        Star.Destroy();
    }
}
