namespace Lumora.Games.Arcade.PopSplit;

/// <summary>Removes its object a little while after it starts: effects, and shots that met nothing.</summary>
public sealed class PopSplitRemoveAfterTime : Component
{
    public float removeAfterTime { get; init; } = 0.1f;

    protected override void OnStart() => After(removeAfterTime, Node.Destroy);
}
