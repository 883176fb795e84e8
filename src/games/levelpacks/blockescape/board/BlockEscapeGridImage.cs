namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>The lines that run through the gaps between a board's cells.</summary>
public sealed class BlockEscapeGridImage : Graphic
{
    public int GridSize
    {
        get;
        set => Change(ref field, value);
    }

    public float Thickness
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The width of the gaps.</summary>
    public float Padding
    {
        get;
        set => Change(ref field, value);
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        var area = Node.Rect.Local;
        for (var i = 1; i < GridSize; i++)
        {
            var crossing = area.Min + (area.Size - new Vector2(Padding)) / GridSize * i + new Vector2(Padding / 2);
            mesh.AddQuad(new(crossing.X - Thickness / 2, area.Bottom, Thickness, area.Height));
            mesh.AddQuad(new(area.Left, crossing.Y - Thickness / 2, area.Width, Thickness));
        }
    }
}
