namespace Lumora.Games.Puzzles.Archery;

/// <summary>Removes or hides its object a while after it starts.</summary>
public sealed class ArcheryAutoDestroy : Component
{
    public bool onlyDisactive { get; init; }
    public float destroyAfterTime { get; init; } = 3;

    protected override void OnStart() =>
        After(
            destroyAfterTime,
            () =>
            {
                if (onlyDisactive)
                    Node.Active = false;
                else
                    Node.Destroy();
            }
        );
}
