namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Removes its object a while after it starts.</summary>
public sealed class SlingDestroySelf : Component
{
    public float Liftime { get; init; }

    protected override void OnStart() => Node.DestroyAfter(Liftime);
}
