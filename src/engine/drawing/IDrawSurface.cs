namespace Lumora.Engine;

/// <summary>What a <see cref="Renderer"/> draws on. Flat things are drawn in the order given, both sides showing.</summary>
public interface IDrawSurface
{
    /// <summary>The camera being drawn, or null in the overlay, where the world is the screen in screen pixels.</summary>
    Camera? Camera { get; }

    /// <summary>Takes the following calls' coordinates to the world; starts as the renderer's node's.</summary>
    Matrix4x4 Transform { get; set; }

    /// <summary>For quads and triangles; starts as <see cref="Blend.Alpha"/> for each renderer.</summary>
    Blend Blend { get; set; }

    /// <summary>Real window pixels to one unit at the origin of <see cref="Transform"/>, for drawing text sharp.</summary>
    float PixelsPerUnit { get; }

    void Quad(Texture texture, Rect rect, Rect uv, Color color);

    void Triangles(Texture texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Color tint);

    /// <summary>Depth-tested, and lit, fogged and bent as the scene says.</summary>
    void Mesh(Mesh mesh, Material material);

    /// <summary>Until the matching <see cref="PopClip"/>, only what lies inside the rectangle shows. Clips nest.</summary>
    void PushClip(Rect rect);

    void PopClip();

    /// <summary>What is drawn from here to <see cref="EndMask"/> is not shown: its solid pixels become a mask.</summary>
    void BeginMask();

    /// <summary>From here to <see cref="PopMask"/>, only what lies inside the mask shows. Masks nest.</summary>
    void EndMask();

    /// <summary>Like <see cref="EndMask"/>, but what lies outside shows. No further mask may nest in it.</summary>
    internal void EndInvertedMask() => EndMask();

    void PopMask();
}
