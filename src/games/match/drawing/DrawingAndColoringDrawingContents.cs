namespace Lumora.Games.Match.Drawing;

/// <summary>All that is painted on one page: its strokes and stamps as children, and the colours and orders of its parts.</summary>
public sealed class DrawingAndColoringDrawingContents : Component
{
    public Dictionary<string, Color> ShapePartsColors { get; } = [];
    public Dictionary<string, int> ShapePartsSortingOrder { get; } = [];

    /// <summary>The sorting order of the newest stroke or stamp.</summary>
    public int CurrentSortingOrder { get; set; }

    /// <summary>The sorting order given to the part filled last.</summary>
    public int LastPartSortingOrder { get; set; }

    public DrawingAndColoringHistory History => Node.Get<DrawingAndColoringHistory>()!;

    /// <summary>The order of a new stroke or stamp: above the last one, and above the part filled last.</summary>
    public int NextSortingOrder()
    {
        CurrentSortingOrder++;
        if (CurrentSortingOrder <= LastPartSortingOrder)
            CurrentSortingOrder = LastPartSortingOrder + 1;
        return CurrentSortingOrder;
    }
}
