namespace Lumora.Desktop;

/// <summary>
/// Lays rectangles into a square in rows, each row as high as the first that opened it allowed. Nothing is taken out
/// one by one: when the square is full, it is emptied as a whole.
/// </summary>
internal sealed class AtlasShelves(int side)
{
    /// <summary>A row is kept for rectangles no more than this much lower than itself, so that little height goes spare.</summary>
    private const float LowestShare = 0.7f;

    private readonly List<Shelf> _shelves = [];

    public int Side => side;

    /// <summary>The lower left corner of the room found, or null if there is none left.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        if (width > side || height > side)
            return null;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (height > shelf.Height || height < shelf.Height * LowestShare || shelf.Used + width > side)
                continue;
            _shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Bottom);
        }
        var top = _shelves.Count == 0 ? 0 : _shelves[^1].Bottom + _shelves[^1].Height;
        if (top + height > side)
            return null;
        _shelves.Add(new(top, height, width));
        return (0, top);
    }

    public void Clear() => _shelves.Clear();

    private readonly record struct Shelf(int Bottom, int Height, int Used);
}
