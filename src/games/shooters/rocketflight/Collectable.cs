namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>A coin or an item in the field; collecting it pays a coin and plays its little show.</summary>
internal sealed class Collectable(Managers managers) : Component
{
    public const string CollectedState = "ItemCollected";
    public const float HideSeconds = 0.6f;

    public ItemType itemType { get; init; }
    public required Animator animator { get; init; }
    public required ParticleEmitter particle { get; init; }
    public required Collider2D collider { get; init; }
    public required Node starObj { get; init; }

    public bool IsCollected => !collider.Enabled;

    public void CollectItem()
    {
        particle.Play();
        collider.Enabled = false;
        Run(HideSprite(HideSeconds));
        managers.Coins.AddCoins(1);
    }

    public IEnumerable<Wait> HideSprite(float delay)
    {
        animator.Play(CollectedState);
        yield return Wait.Seconds(delay);
        starObj.Destroy();
    }
}
