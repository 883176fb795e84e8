namespace Lumora.Engine;

/// <summary>Room that sorting draw orders keeps between frames, so that it allocates nothing.</summary>
internal sealed class DrawOrderRoom
{
    private readonly GrowingArray<ulong> _keys = new();
    private readonly GrowingArray<DrawOrder> _items = new();

    /// <summary>Room for so many keys, twice over.</summary>
    public Span<ulong> Keys(int count)
    {
        _keys.Truncate(0);
        return _keys.Extend(2 * count);
    }

    /// <summary>A copy of the items.</summary>
    public ReadOnlySpan<DrawOrder> Items(ReadOnlySpan<DrawOrder> items)
    {
        _items.Truncate(0);
        items.CopyTo(_items.Extend(items.Length));
        return _items.Items;
    }

    /// <summary>Gives back the room that a larger queue left.</summary>
    public void TrimExcess()
    {
        _keys.Truncate(0);
        _items.Truncate(0);
        _keys.TrimExcess();
        _items.TrimExcess();
    }
}
