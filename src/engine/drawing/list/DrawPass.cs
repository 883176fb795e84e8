namespace Lumora.Engine;

/// <summary>A run of batches seen from one point of view: a camera, its sky, or the overlay.</summary>
public record struct DrawPass
{
    /// <summary>Null for the window.</summary>
    public Texture? Target { get; init; }

    /// <summary>In shares of the target.</summary>
    public Rect Viewport { get; init; }
    public Color? Background { get; init; }
    public Matrix4x4 View { get; init; }

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection { get; init; }
    public Fog? Fog { get; init; }
    public WorldBend Bend { get; init; }

    /// <summary>From the world into the box, -1 to 1 each way, in which the sun casts shadows; null without any.</summary>
    public Matrix4x4? SunView { get; set; }

    /// <summary>The run of indices whose triangles cast those shadows.</summary>
    public (int First, int Count) Casters { get; set; }

    /// <summary>
    /// A part of the view, in shares of the window, that opaque pictures drawn after the pass hide, so that the pass
    /// need not fill it; null if none is worth leaving out.
    /// </summary>
    public Rect? Hole { get; init; }

    public int FirstBatch { get; set; }
    public int BatchCount { get; set; }
}
