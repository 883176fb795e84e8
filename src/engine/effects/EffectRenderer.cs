using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>What particles, lines and trails share. They turn to face whichever camera draws them.</summary>
public abstract class EffectRenderer : Renderer, IColored
{
    /// <summary>Multiplies every other colour of the effect.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Draws it among the overlay canvases, in screen pixels. Under such a canvas it is anyway.</summary>
    public bool OnScreen { get; set; }

    /// <summary>Keeps meshes from hiding it. Under a canvas they never do.</summary>
    public bool OverMeshes { get; set; }

    public override bool IsInterface => OverMeshes || OnScreen || Node.GetInParents<Canvas>() is not null;
    public override bool IsOverlay => OnScreen || (Node.GetInParents<Canvas>()?.Root.IsOverlay ?? false);

    public override Bounds LocalBounds
    {
        get
        {
            var bounds = Bounds;
            return Matrix4x4.Invert(Node.ToWorld, out var toLocal) ? bounds.Transformed(toLocal) : default;
        }
    }

    public abstract override Bounds Bounds { get; }

    /// <summary>The node's greatest stretch, by which sizes are multiplied.</summary>
    private protected float Scale => MathF.Max(MathF.Abs(Node.WorldScale.X), MathF.Abs(Node.WorldScale.Y));

    /// <summary>Readies the surface for world coordinates and gives empty lists to fill.</summary>
    private protected Scratch BeginDrawing(IDrawSurface surface)
    {
        surface.Transform = Matrix4x4.Identity;
        surface.Blend = Additive ? Blend.Additive : Blend.Alpha;
        var scratch = Runtime.Current.Get<Scratch>();
        scratch.Vertices.Clear();
        scratch.Indices.Clear();
        return scratch;
    }

    internal sealed class Scratch
    {
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];

        /// <summary>Joins the last two vertices to the two before them.</summary>
        public void CloseQuad()
        {
            var first = Vertices.Count - 4;
            Indices.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
        }

        public void DrawOn(IDrawSurface surface, Texture texture, Color tint)
        {
            if (Indices.Count > 0)
                surface.Triangles(
                    texture,
                    CollectionsMarshal.AsSpan(Vertices),
                    CollectionsMarshal.AsSpan(Indices),
                    tint
                );
        }
    }
}
