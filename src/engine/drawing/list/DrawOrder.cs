namespace Lumora.Engine;

/// <summary>A renderer's place among those of one pass.</summary>
/// <param name="Index">In the list of all renderers, which is in creation order.</param>
internal readonly record struct DrawOrder(bool Blends, int Layer, int Order, float Rank, int Index)
    : IComparable<DrawOrder>
{
    // Compiled ahead of time, sorting by the type's own order makes a new comparison for every sort, so a frame would
    // allocate; a kept one is passed instead.
    private static readonly Comparison<DrawOrder> InOrder = (a, b) => a.CompareTo(b);

    private const int Buckets = 256;
    private const uint SignBit = 1u << 31;

    /// <summary>What blends goes far to near. What is solid goes near to far, so that hidden pixels are never shaded.</summary>
    public static DrawOrder Of(Renderer renderer, Bounds seen, int index)
    {
        var blends = !renderer.IsOpaque;
        return new(blends, renderer.SortingLayer, renderer.SortingOrder, blends ? -seen.Center.Z : seen.Max.Z, index);
    }

    public static void Sort(Span<DrawOrder> queue, DrawOrderRoom room)
    {
        for (var i = 1; i < queue.Length; i++)
        {
            if (queue[i - 1].CompareTo(queue[i]) <= 0)
                continue;
            if (!SortByRank(queue, room))
                queue.Sort(InOrder);
            return;
        }
    }

    /// <summary>
    /// A queue of one layer and order, listed as created, as a pass's models are, is in order once sorted by rank
    /// alone without changing the order of equal ranks. Sorted so a byte at a time, 2,000 models took under 80 us a
    /// frame, where comparing them took some 250: which of two is nearer is a guess that fails half the time. False,
    /// and left as it was, if the queue is not of that kind.
    /// </summary>
    private static bool SortByRank(Span<DrawOrder> queue, DrawOrderRoom room)
    {
        var first = queue[0];
        var both = room.Keys(queue.Length);
        var keys = both[..queue.Length];
        var spare = both[queue.Length..];
        for (var i = 0; i < queue.Length; i++)
        {
            var item = queue[i];
            if (
                item.Blends != first.Blends
                || item.Layer != first.Layer
                || item.Order != first.Order
                || float.IsNaN(item.Rank)
                || (i > 0 && item.Index <= queue[i - 1].Index)
            )
                return false;
            keys[i] = ((ulong)OrderedBits(item.Rank) << 32) | (uint)i;
        }
        // Least significant byte first: each pass keeps the order of the last among equal bytes.
        Span<int> starts = stackalloc int[Buckets];
        for (var shift = 32; shift < 64; shift += 8)
        {
            starts.Clear();
            foreach (var key in keys)
                starts[(int)(key >> shift) & (Buckets - 1)]++;
            if (starts[(int)(keys[0] >> shift) & (Buckets - 1)] == keys.Length)
                continue;
            for (int bucket = 0, start = 0; bucket < Buckets; bucket++)
                (starts[bucket], start) = (start, start + starts[bucket]);
            foreach (var key in keys)
                spare[starts[(int)(key >> shift) & (Buckets - 1)]++] = key;
            var sorted = spare;
            spare = keys;
            keys = sorted;
        }
        var items = room.Items(queue);
        for (var i = 0; i < keys.Length; i++)
            queue[i] = items[(int)(uint)keys[i]];
        return true;
    }

    /// <summary>The bits of a number that is not NaN, as an unsigned number in the same order; both zeros alike.</summary>
    private static uint OrderedBits(float value)
    {
        var bits = BitConverter.SingleToUInt32Bits(value == 0 ? 0 : value);
        return (bits & SignBit) != 0 ? ~bits : bits | SignBit;
    }

    public int CompareTo(DrawOrder other) =>
        Blends != other.Blends ? Blends.CompareTo(other.Blends)
        : Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Rank != other.Rank ? Rank.CompareTo(other.Rank)
        : Index.CompareTo(other.Index);
}
