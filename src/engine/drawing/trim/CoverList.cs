namespace Lumora.Engine;

/// <summary>The opaque rectangles of a frame, in pixels, each with its turn in the drawing order.</summary>
internal sealed class CoverList
{
    /// <summary>Around a smaller one it is not worth cutting.</summary>
    private const float LeastPixels = 2500;
    private const float LeastSide = 16;

    /// <summary>So many pixels are still drawn under a cover's rim, or edge smoothing would find the hole.</summary>
    private const float Overlap = 1;
    private const float Touching = 0.02f;

    /// <summary>How many of the latest covers a new one may join: those of the same panel.</summary>
    private const int LookBack = 12;
    private const int MostCovers = 96;

    private readonly GrowingArray<(Rect Area, int Turn)> _covers = new();
    private readonly GrowingArray<Rect> _picked = new();

    public void Clear() => _covers.Truncate(0);

    public void Add(Rect area, int turn)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        for (var i = _covers.Count - 1; i >= Math.Max(0, _covers.Count - LookBack); i--)
        {
            var (other, otherTurn) = _covers.Items[i];
            if (!ShareASide(area, other))
                continue;
            _covers.Items[(i + 1)..].CopyTo(_covers.Items[i..]);
            _covers.Truncate(_covers.Count - 1);
            Add(area.Union(other), Math.Min(turn, otherTurn));
            return;
        }
        _covers.Add((area, turn));
    }

    /// <summary>Call after the last <see cref="Add"/>: keeps the largest, as whole pixels.</summary>
    public void Close()
    {
        var covers = _covers.Items;
        var kept = 0;
        foreach (var (area, turn) in covers)
        {
            var min = Vector2.Round(area.Min + new Vector2(Overlap), MidpointRounding.ToPositiveInfinity);
            var size = Vector2.Round(area.Max - new Vector2(Overlap), MidpointRounding.ToNegativeInfinity) - min;
            if (MathF.Min(size.X, size.Y) >= LeastSide && size.X * size.Y >= LeastPixels)
                covers[kept++] = (new(min, size), turn);
        }
        covers[..kept].Sort((a, b) => (b.Area.Width * b.Area.Height).CompareTo(a.Area.Width * a.Area.Height));
        _covers.Truncate(Math.Min(kept, MostCovers));
    }

    /// <summary>Picks, for <see cref="Uncovered"/>, the covers that lie on an area and have a later turn.</summary>
    public void PickOver(Rect area, int turn)
    {
        _picked.Truncate(0);
        foreach (var cover in _covers.Items)
            if (cover.Turn > turn && cover.Area.Overlaps(area))
                _picked.Add(cover.Area);
    }

    /// <summary>Whether one cover whose turn comes at or after the given one holds all of an area.</summary>
    public bool Hides(Rect area, int turn)
    {
        foreach (var cover in _covers.Items)
            if (
                cover.Turn >= turn
                && cover.Area.Left <= area.Left
                && cover.Area.Bottom <= area.Bottom
                && cover.Area.Right >= area.Right
                && cover.Area.Top >= area.Top
            )
                return true;
        return false;
    }

    /// <summary>The largest part of an area that one cover whose turn comes at or after the given one holds.</summary>
    public Rect? LargestPart(Rect area, int turn)
    {
        Rect? largest = null;
        foreach (var cover in _covers.Items)
            if (cover.Turn >= turn && cover.Area.Overlaps(area) && cover.Area.Intersect(area) is var part)
                if (largest is not { } known || part.Width * part.Height > known.Width * known.Height)
                    largest = part;
        return largest;
    }

    /// <summary>Adds to <paramref name="shown"/> what the picked covers leave of an area.</summary>
    public void Uncovered(Rect area, GrowingArray<Rect> shown, int firstCover = 0)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var covers = _picked.Items;
        for (var i = firstCover; i < covers.Length; i++)
        {
            if (!covers[i].Overlaps(area))
                continue;
            var hole = covers[i].Intersect(area);
            if (hole.Width * hole.Height < MathF.Min(LeastPixels, area.Width * area.Height) / 2)
                continue;
            Uncovered(area with { Height = hole.Bottom - area.Bottom }, shown, i + 1);
            Uncovered(area with { Y = hole.Top, Height = area.Top - hole.Top }, shown, i + 1);
            Uncovered(hole with { X = area.Left, Width = hole.Left - area.Left }, shown, i + 1);
            Uncovered(hole with { X = hole.Right, Width = area.Right - hole.Right }, shown, i + 1);
            return;
        }
        shown.Add(area);
    }

    private static bool ShareASide(Rect a, Rect b) =>
        (Near(a.Left, b.Left) && Near(a.Right, b.Right) && (Near(a.Top, b.Bottom) || Near(a.Bottom, b.Top)))
        || (Near(a.Bottom, b.Bottom) && Near(a.Top, b.Top) && (Near(a.Right, b.Left) || Near(a.Left, b.Right)));

    private static bool Near(float a, float b) => MathF.Abs(a - b) < Touching;
}
