namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Shades a graphic's vertices from one colour to another, up it or across it.</summary>
public sealed class BoxTunnelTextGradient : Component, IMeshEffect
{
    private Graphic? _graphic;

    /// <summary>Which way the colours run.</summary>
    public enum Type
    {
        Vertical = 0,
        Horizontal = 1,
    }

    public Type GradientType
    {
        get;
        set => Change(ref field, value);
    }

    public float Offset
    {
        get;
        set => Change(ref field, value);
    }

    public Color32 StartColor
    {
        get;
        set => Change(ref field, value);
    } = new(255, 255, 255, 255);

    public Color32 EndColor
    {
        get;
        set => Change(ref field, value);
    } = new(0, 0, 0, 255);

    public bool UseImageAlpha
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool PaintsColor => Enabled;

    public void ModifyMesh(UiMesh mesh)
    {
        var vertices = mesh.EditableVertices;
        if (!Enabled || vertices.IsEmpty)
            return;
        var vertical = GradientType == Type.Vertical;
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var vertex in vertices)
        {
            var along = vertical ? vertex.Position.Y : vertex.Position.X;
            (lowest, highest) = (MathF.Min(lowest, along), MathF.Max(highest, along));
        }
        var span = highest - lowest;
        foreach (ref var vertex in vertices)
        {
            var along = vertical ? vertex.Position.Y : vertex.Position.X;
            // A mesh of no height or width has one edge only, which takes the share of a bottom or left edge.
            var t = Math.Clamp((span > 0 ? (along - lowest) / span : 0) - Offset, 0, 1);
            var colour = vertical ? Blend(EndColor, StartColor, t) : Blend(StartColor, EndColor, t);
            vertex.Color = vertical && UseImageAlpha ? colour.ToColor().WithAlpha(vertex.Color.A) : colour.ToColor();
        }
    }

    protected override void OnEnable()
    {
        _graphic = Node.Get<Graphic>();
        _graphic?.MeshEffect = this;
    }

    protected override void OnDisable() => _graphic?.MarkDirty();

    /// <summary>Each channel moved from one colour toward the other, cut to a whole number.</summary>
    private static Color32 Blend(Color32 from, Color32 to, float t) =>
        new(Channel(from.R, to.R, t), Channel(from.G, to.G, t), Channel(from.B, to.B, t), Channel(from.A, to.A, t));

    private static byte Channel(byte from, byte to, float t) => (byte)(from + (to - from) * t);

    private void Change<T>(ref T field, T value)
    {
        field = value;
        _graphic?.MarkDirty();
    }
}
