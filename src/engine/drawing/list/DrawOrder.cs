namespace Lumora.Engine;

/// <summary>A renderer's place among those of one pass.</summary>
/// <param name="Index">In the list of all renderers, which is in creation order.</param>
internal readonly record struct DrawOrder(bool Blends, int Layer, int Order, float Rank, int Index)
    : IComparable<DrawOrder>
{
    // Compiled ahead of time, sorting by the type's own order makes a new comparison for every sort, so a frame would
    // allocate; a kept one is passed instead.
    private static readonly Comparison<DrawOrder> InOrder = (a, b) => a.CompareTo(b);

    /// <summary>What blends goes far to near. What is solid goes near to far, so that hidden pixels are never shaded.</summary>
    public static DrawOrder Of(Renderer renderer, Bounds seen, int index)
    {
        var blends = !renderer.IsOpaque;
        return new(blends, renderer.SortingLayer, renderer.SortingOrder, blends ? -seen.Center.Z : seen.Max.Z, index);
    }

    public static void Sort(Span<DrawOrder> queue)
    {
        for (var i = 1; i < queue.Length; i++)
        {
            if (queue[i - 1].CompareTo(queue[i]) <= 0)
                continue;
            queue.Sort(InOrder);
            return;
        }
    }

    public int CompareTo(DrawOrder other) =>
        Blends != other.Blends ? Blends.CompareTo(other.Blends)
        : Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Rank != other.Rank ? Rank.CompareTo(other.Rank)
        : Index.CompareTo(other.Index);
}
