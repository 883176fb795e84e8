namespace Lumora.Games.Puzzles.Archery;

/// <summary>Removes or hides its object a while after it starts.</summary>
public sealed class ArcheryAutoDestroy : Component
{
    public bool OnlyDeactivate { get; init; }
    public float DestroyAfterTime { get; init; } = 3;

    protected override void OnStart() =>
        After(
            DestroyAfterTime,
            () =>
            {
                if (OnlyDeactivate)
                    Node.Active = false;
                else
                    Node.Destroy();
            }
        );
}
