namespace Lumora.Engine;

/// <summary>A list that hands out room to write in, and keeps its memory when emptied.</summary>
internal sealed class GrowingArray<T>
{
    private const int SmallestCapacity = 64;

    private T[] _items = new T[SmallestCapacity];

    public int Count { get; private set; }
    public Span<T> Items => _items.AsSpan(0, Count);
    public ref T Last => ref _items[Count - 1];

    public void Add(in T item) => Extend(1)[0] = item;

    public Span<T> Extend(int count)
    {
        if (Count + count > _items.Length)
            Array.Resize(ref _items, Math.Max(Count + count, _items.Length * 2));
        Count += count;
        return _items.AsSpan(Count - count, count);
    }

    /// <summary>
    /// Gives back the room that far exceeds what it holds now, such as what a heavier scene before this one needed.
    /// </summary>
    public void TrimExcess()
    {
        var fit = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(Count, SmallestCapacity));
        if (_items.Length > 2 * fit)
            Array.Resize(ref _items, fit);
    }

    public void Truncate(int count)
    {
        if (System.Runtime.CompilerServices.RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            Items[count..].Clear();
        Count = count;
    }
}
