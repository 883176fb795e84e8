namespace Lumora.Games.Runners.CraftRun;

/// <summary>
/// A wide trigger that trails the craft by more than a segment's length: the first collider of a segment it meets
/// retires the segment to its pool, and one new segment is laid at the far end of the track.
/// </summary>
public sealed class CraftRunObjectResetter(CraftRunGameManager game) : Component
{
    public Node? CurrentObject { get; private set; }

    protected override void OnCreate() => Node.Get<Body3D>()!.TriggerEntered += Touched;

    private void Touched(Contact contact)
    {
        var hit = contact.Other.Node;
        var segment = hit.Parent ?? hit;
        if (segment == CurrentObject || !segment.Active || segment.IsDoomed)
            return;
        CurrentObject = segment;
        segment.Active = false;
        game.CreateNextEnvironmentPath();
    }
}
