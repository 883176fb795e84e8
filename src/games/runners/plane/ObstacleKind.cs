namespace Lumora.Games.Runners.Plane;

/// <summary>Something that stands on the tunnel's wall and reaches towards its axis.</summary>
/// <param name="Size">Of its collider, whose foot is on the wall.</param>
/// <param name="Hits">How many bullets break it; null for one that cannot be broken.</param>
internal sealed record ObstacleKind(Mesh Mesh, Vector3 Size, Color Color, int? Hits = null)
{
    public static ObstacleKind Barrier { get; } = new(TunnelArt.Barrier, new(2.6f, 2.5f, 0.4f), Color.White);
    public static ObstacleKind Cone { get; } = new(TunnelArt.Cone, new(0.9f, 2.5f, 0.8f), Color.White);
    public static ObstacleKind Mine { get; } = new(TunnelArt.Mine, new(1.5f, 2.5f, 0.8f), Color.White);
    public static ObstacleKind Crate { get; } = new(TunnelArt.Crate, new(2.1f, 2.3f, 1), Color.Hex(0xFFB43D), Hits: 4);
}
