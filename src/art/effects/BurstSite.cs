namespace Lumora.Art;

/// <summary>Where a burst goes off: write a point in the world, a node or a component, or <see cref="OnScreen"/>.</summary>
public readonly record struct BurstSite
{
    private const float PixelsPerUnit = 100;

    /// <summary>Over a game's sprites and panels, unless they ask for more.</summary>
    private const int InFront = 500;

    private Vector3 Position { get; init; }
    private Node? Source { get; init; }
    private bool IsOnScreen { get; init; }

    public static implicit operator BurstSite(Vector3 point) => new() { Position = point };

    public static implicit operator BurstSite(Vector2 point) => point.WithZ(0);

    /// <summary>A node on a canvas gets its burst over that canvas.</summary>
    public static implicit operator BurstSite(Node node) =>
        new() { Position = node.HasRect ? node.Rect.WorldCenter : node.Position, Source = node };

    public static implicit operator BurstSite(Component component) => component.Node;

    /// <summary>Over the interface, at a point in screen pixels.</summary>
    public static BurstSite OnScreen(Vector2 point) => new() { Position = point.WithZ(0), IsOnScreen = true };

    /// <summary>Puts an emitter here, on a node of its own that outlives the source.</summary>
    internal ParticleEmitter Launch(ParticleEmitter emitter, float size)
    {
        var canvas = Source is null ? null : Canvas.Of(Source);
        var isInterface = IsOnScreen || canvas is not null;
        var unit = isInterface ? PixelsPerUnit * (canvas?.Root.Node.WorldScale.Y ?? 1) : 1;
        emitter.OnScreen = IsOnScreen || canvas is { IsOverlay: true };
        emitter.In3D = !isInterface && Camera.MainOrNull is { Orthographic: false };
        (emitter.Unscaled, emitter.OverMeshes, emitter.DestroysWhenDone) = (isInterface, isInterface, true);
        emitter.SortingLayer = (canvas ?? Source?.GetInChildren<Renderer>())?.SortingLayer ?? 0;
        emitter.SortingOrder = canvas?.SortingOrder + 1 ?? InFront;
        var node = new Node("Burst") { Layer = Source?.Layer ?? 0, Position = Position };
        node.Rotation = canvas?.Node.Rotation ?? Quaternion.Identity;
        return node.Scaled(size * unit).Add(emitter);
    }
}
