namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Removes a passing effect a while after it appears.</summary>
internal sealed class DestroyAfterDelay : Component
{
    public float DestroyAfter { get; init; } = 1;

    public void DestroyNode() => Node.Destroy();

    protected override void OnStart() => After(DestroyAfter, DestroyNode);
}
