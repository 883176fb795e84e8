namespace Lumora.Games.RedBlue.Ski;

/// <summary>The slope's two edges, fences and pines that slide up the view with the things on the slope.</summary>
public sealed class SkiSlope(SkiManager manager, IReadOnlyList<Node> edges) : Component
{
    private float _offset;

    protected override void OnUpdate()
    {
        if (manager.IsPause)
            return;
        _offset = (_offset + SlopeThing.RiseSpeed * Time.DeltaTime) % SkiArt.EdgeTileHeight;
        foreach (var edge in edges)
            edge.Position2D = edge.Position2D with { Y = _offset };
    }
}
