namespace Lumora.Games.Arcade.PopSplit;

/// <summary>Removes its object a little while after it starts: effects, and shots that met nothing.</summary>
public sealed class PopSplitRemoveAfterTime : Component
{
    public float RemoveAfterTime { get; init; } = 0.1f;

    protected override void OnStart() => After(RemoveAfterTime, Node.Destroy);
}
