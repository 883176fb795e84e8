namespace Lumora.Games.Runners.SpikeDodge;

/// <summary>
/// The well's walls, drawn as one repeating picture that rolls upwards while a run goes on, so that the runner seems to
/// fall. The roll is a share of one tile, which the picture is shifted down by.
/// </summary>
public sealed class SpikeDodgeObjectScrolling(SpikeDodgeUIController controller, float scrollSpeed, float tileHeight)
    : Component
{
    private float _baseY;
    private float _playTime;

    /// <summary>In [0, 1): how far through one tile the picture has rolled.</summary>
    public float Offset { get; private set; }

    protected override void OnCreate()
    {
        _baseY = Node.Position.Y;
        var renderer = Node.Get<SpriteRenderer>()!;
        if (SpikeDodgeColours.Draw(Scenes.Active.Name) is { } tint)
            renderer.Color = tint;
    }

    protected override void OnUpdate()
    {
        if (!controller.PlayingMode || controller.IsPause)
            return;
        _playTime += Time.DeltaTime;
        Offset = Maths.Repeat(_playTime * scrollSpeed, 1);
        Node.Position = Node.Position with { Y = _baseY - Offset * tileHeight };
    }
}
