namespace Lumora.Games.Match.Drawing;

/// <summary>A cell of the album: the outline of one page.</summary>
public sealed class DrawingAndColoringTableShape : Component
{
    /// <summary>The page number, from 1; −1 until it is known, then read from the cell's name.</summary>
    public int ID { get; set; } = -1;

    protected override void OnStart()
    {
        if (ID == -1 && int.TryParse(Node.Name[(Node.Name.IndexOf('-') + 1)..], out var id))
            ID = id;
    }
}
