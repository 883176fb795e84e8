namespace Lumora.Engine;

/// <summary>Shows a mesh. Without a material it gets a lit white one of its own.</summary>
public sealed class MeshRenderer(Mesh? mesh, Material? material = null) : Renderer, IColored
{
    public MeshRenderer(Mesh? mesh, Color color)
        : this(mesh, new Material { Color = color }) { }

    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? new();

    /// <summary>The material's colour: renderers that share the material change with it.</summary>
    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    public bool CastsShadow { get; set; } = true;
    public override Bounds LocalBounds => Mesh?.Bounds ?? default;
    public override bool IsOpaque => Material.IsSolid;

    /// <summary>For far scenery, which neither casts nor takes shadows and so is cheap to draw.</summary>
    public static MeshRenderer Distant(Mesh mesh, Material? material = null)
    {
        var renderer = new MeshRenderer(mesh, material) { CastsShadow = false };
        renderer.Material.TakesShadow = false;
        return renderer;
    }

    public override void Draw(IDrawSurface surface)
    {
        if (Mesh is not null)
            surface.Mesh(Mesh, Material);
    }
}
