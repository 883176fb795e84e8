namespace Lumora.Art;

/// <summary>The rounded box of panels, cards and buttons, smooth at any size.</summary>
public sealed class RoundedBox : Graphic
{
    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float FullyRound = float.PositiveInfinity;

    private const float LipDarkness = 0.22f;
    private const float ShadowDropShare = 0.3f;

    private static readonly Color ShadowColor = Color.Hex(0x16204A, 0.24f);

    public RoundedBox(Color color, float radius = Theme.Corner) => (Color, Radius) = (color, radius);

    public float Radius
    {
        get;
        set => Change(ref field, value);
    }
    public Corners Corners
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far a soft shadow reaches.</summary>
    public float Shadow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The height of the darker edge along the bottom that makes a button stand up.</summary>
    public float Lip
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the box a gradient from this colour at the top to its own at the bottom.</summary>
    public Color? TopColor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A rim inside the edge; for opaque boxes, since it lies under the face.</summary>
    public Outline? Border
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Leaves out all but a frame as wide as the radius, which saves drawing where other boxes cover the rest.</summary>
    public bool IsHollow
    {
        get;
        set => Change(ref field, value);
    }

    protected override bool PaintsOwnColor => true;

    protected override void BuildMesh(UiMesh mesh)
    {
        var (area, color) = (Node.Rect.Local, Color.WithAlpha(1));
        var radius = MathF.Min(
            Radius,
            MathF.Min(area.Width, Corners == Corners.All ? area.Height : area.Height * 2) / 2
        );
        if (Shadow > 0)
            AddShadow(mesh, area, radius);
        mesh.EndUnderlay();
        if (Border is { } border)
        {
            AddBox(mesh, area, radius, border.Color, border.Color);
            (area, radius) = (area.Grown(-border.Width), radius - border.Width);
        }
        if (Lip > 0)
        {
            AddBox(
                mesh,
                area with
                {
                    Height = area.Height - 1,
                },
                radius,
                color.Darker(LipDarkness),
                color.Darker(LipDarkness)
            );
            area = area with { Y = area.Y + Lip, Height = area.Height - Lip };
        }
        AddBox(mesh, area, radius, color, TopColor ?? color);
    }

    private void AddBox(UiMesh mesh, Rect area, float radius, Color bottom, Color top)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        radius = MathF.Max(radius, 1);
        var (pixels, sprite) = BoxSprites.For(radius);
        var scale = radius / pixels;
        var whole = area.Grown(BoxSprites.Margin * scale);
        // Square corners come from a taller box that is cut off.
        var (shape, shown) = Corners switch
        {
            Corners.Top => (Span(whole, area.Bottom - radius * 2, whole.Top), Span(whole, area.Bottom, whole.Top)),
            Corners.Bottom => (Span(whole, whole.Bottom, area.Top + radius * 2), Span(whole, whole.Bottom, area.Top)),
            _ => (whole, whole),
        };
        var first = mesh.VertexCount;
        mesh.AddSliced(shape, sprite, scale, shown, IsHollow);
        mesh.Shade(first, area, bottom, top);
    }

    private void AddShadow(UiMesh mesh, Rect area, float radius)
    {
        var (pixels, sprite) = BoxSprites.ShadowFor(radius / Shadow);
        var shape = (area with { Y = area.Y - Shadow * ShadowDropShare }).Grown(Shadow);
        var first = mesh.VertexCount;
        mesh.AddSliced(shape, sprite, (radius + Shadow) / (pixels + BoxSprites.ShadowReach), hollow: true);
        mesh.Shade(first, shape, ShadowColor, ShadowColor);
    }

    private static Rect Span(Rect area, float bottom, float top) => area with { Y = bottom, Height = top - bottom };
}
