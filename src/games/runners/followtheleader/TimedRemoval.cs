namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>Removes its object a while after it starts.</summary>
public sealed class TimedRemoval : Component
{
    public float DestroyTime { get; init; } = 1;

    protected override void OnStart() => After(DestroyTime, Node.Destroy);
}
