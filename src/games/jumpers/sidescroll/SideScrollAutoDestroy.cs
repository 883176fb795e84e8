namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>Removes its node a while after it starts: for effects.</summary>
public sealed class SideScrollAutoDestroy(float time = 1) : Component
{
    protected override void OnStart() => After(time, Node.Destroy);
}
