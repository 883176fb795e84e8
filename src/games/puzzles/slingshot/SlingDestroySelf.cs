namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Removes its object a while after it starts.</summary>
public sealed class SlingDestroySelf : Component
{
    public float Lifetime { get; init; }

    protected override void OnStart() => Node.DestroyAfter(Lifetime);
}
