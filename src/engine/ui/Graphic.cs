namespace Lumora.Engine;

/// <summary>Something drawn on a canvas: by itself a plain rectangle. Override <see cref="BuildMesh"/> for any other shape.</summary>
public class Graphic : Component, IColored
{
    private UiMesh? _mesh;
    private Color _color = Color.White;
    private int _builtRectVersion = -1;

    public Color Color
    {
        get => _color;
        set
        {
            if (PaintsOwnColor && _color.WithAlpha(1) != value.WithAlpha(1))
                MarkDirty();
            _color = value;
        }
    }

    public float Alpha
    {
        get => _color.A;
        set => _color = _color.WithAlpha(value);
    }

    /// <summary>Stops the pointer from reaching what lies behind. A node with a pointer handler does so anyway.</summary>
    public bool BlocksPointer { get; set; }
    public Blend Blend { get; set; } = Blend.Alpha;

    /// <summary>Changes the mesh after <see cref="BuildMesh"/> each time it is built.</summary>
    public IMeshEffect? MeshEffect
    {
        get;
        set
        {
            field = value;
            MarkDirty();
        }
    }

    /// <summary>Whether <see cref="BuildMesh"/> puts the colour into its vertices, so that only alpha multiplies them.</summary>
    protected virtual bool PaintsOwnColor => false;

    /// <summary>Has the mesh built again before it is next drawn; a change of size does so by itself.</summary>
    public void MarkDirty() => _builtRectVersion = -1;

    internal UiMesh CurrentMesh()
    {
        _mesh ??= new();
        if (_builtRectVersion != Node.Rect.Version)
        {
            _builtRectVersion = Node.Rect.Version;
            _mesh.Clear();
            BuildMesh(_mesh);
            MeshEffect?.ModifyMesh(_mesh);
        }
        return _mesh;
    }

    /// <param name="steadyPixelsPerUnit">The canvas's own scale, or 0 where that changes as a camera moves.</param>
    /// <param name="zoom">The passing enlargement that a control gives its content.</param>
    internal virtual void Draw(IDrawSurface surface, Color tint, float steadyPixelsPerUnit, float zoom)
    {
        surface.Blend = Blend;
        CurrentMesh()
            .DrawOn(
                surface,
                tint * (PaintsOwnColor || MeshEffect is { PaintsColor: true } ? Color.White.WithAlpha(Alpha) : Color)
            );
    }

    /// <summary>Fills an empty mesh. Called only when a window draws.</summary>
    protected virtual void BuildMesh(UiMesh mesh) => mesh.AddQuad(Node.Rect.Local);

    /// <summary>For the setter of a property that shapes the mesh.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        MarkDirty();
    }

    protected override void OnAttached() => _ = Node.Rect;
}
