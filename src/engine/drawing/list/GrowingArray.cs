namespace Lumora.Engine;

/// <summary>A list that hands out room to write in, and keeps its memory when emptied.</summary>
internal sealed class GrowingArray<T>
{
    private T[] _items = new T[64];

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

    public void Truncate(int count)
    {
        if (System.Runtime.CompilerServices.RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            Items[count..].Clear();
        Count = count;
    }
}
