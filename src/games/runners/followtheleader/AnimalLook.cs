namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>A leader and its followers on sale: their colours. The models are made once.</summary>
public sealed record AnimalLook(string Name, int Price, bool IsFree, Color Body, Color Head)
{
    public Mesh Leader => field ??= FlockArt.Animal(Body, Head, 1.3f);
    public Mesh Follower => field ??= FlockArt.Animal(Body.Lighter(0.25f), Head, 0.8f);
}
