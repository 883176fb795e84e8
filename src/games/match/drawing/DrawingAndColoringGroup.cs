namespace Lumora.Games.Match.Drawing;

/// <summary>A group of the album's cells, one screen of the slider.</summary>
public sealed class DrawingAndColoringGroup : Component
{
    public int Index { get; set; }

    /// <summary>A group named after its number, its grid laid out in so many columns.</summary>
    public static DrawingAndColoringGroup CreateGroup(
        Node groupsParent,
        int groupIndex,
        int columnsPerGroup,
        Vector2 cell
    )
    {
        var grid = Ui.Grid(columnsPerGroup, cell, []).Named($"Group-{groupIndex + 1}").Under(groupsParent);
        (grid.Padding, grid.Gap, grid.RowGap) = (default, 0, 0);
        return grid.Node.Add(new DrawingAndColoringGroup { Index = groupIndex });
    }
}
