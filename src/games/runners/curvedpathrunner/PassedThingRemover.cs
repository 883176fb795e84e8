namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>Removes a placed thing that is not reused once the ball has passed it and no camera sees it.</summary>
public sealed class PassedThingRemover(Renderer look, Func<RoadBuilder?> roadBuilder) : Component
{
    protected override void OnCreate() => Node.Add(new VisibilityWatcher(look) { BecameInvisible = Passed });

    private void Passed()
    {
        if (roadBuilder() is { IsPlay: true } builder && Node.Position.Z < builder.Node.Position.Z)
            Node.Destroy();
    }
}
