namespace Lumora.Engine;

// Every batch costs a window a change of state, and a software renderer a good deal more. Triangles that share no pixel
// with anything drawn since an earlier batch of their state join that batch: the picture is the same, in fewer batches.
// Until its batches close, a pass keeps each drawing's indices apart and lays them out batch by batch at the close.
internal sealed partial class BatchSurface
{
    /// <summary>Batches and drawings looked at before a drawing gives up moving back: keeps the cost per drawing flat.</summary>
    private const int MostLooks = 96;

    /// <summary>Drawings with more corners stay where they are, which spares measuring their outline.</summary>
    private const int MostMovedCorners = 64;

    /// <summary>Overlaps everything, so that what has it moves nowhere and lets nothing past.</summary>
    private static readonly Rect Everywhere = new(-1e9f, -1e9f, 2e9f, 2e9f);

    private readonly GrowingArray<int> _openIndices = new();
    private readonly GrowingArray<Piece> _pieces = new();

    /// <summary>One for each open batch.</summary>
    private readonly GrowingArray<Chain> _chains = new();

    /// <summary>One pixel of the target, in shares of it.</summary>
    private Vector2 _pixel;

    /// <summary>The open batch that the drawing joins, which may be an earlier one of its state, or a new one.</summary>
    /// <param name="area">What the drawing covers, in shares of the target.</param>
    /// <param name="slanted">
    /// Whether its outline may show steps. Edges are smoothed over what comes before the last such drawing, so a drawing
    /// moves only past drawings of its own kind, which keeps that point where it was.
    /// </param>
    private int BatchFor(in DrawState state, Rect area, bool slanted)
    {
        var looks = 0;
        for (var i = Batches.Count - 1; i >= _firstOpenBatch && looks < MostLooks; i--, looks++)
        {
            ref readonly var batch = ref Batches.Items[i];
            if (batch.State == state)
                return i;
            ref readonly var chain = ref _chains.Items[i - _firstOpenBatch];
            if (slanted ? chain.HasUpright : batch.SlantedArea is not null)
                break;
            if (!chain.Area.Overlaps(area))
                continue;
            for (var at = chain.First; at >= 0; at = _pieces.Items[at].Next)
                if (++looks >= MostLooks || _pieces.Items[at].Area.Overlaps(area))
                    return OpenBatch(state);
        }
        return OpenBatch(state);
    }

    private int OpenBatch(in DrawState state)
    {
        Batches.Add(new(state, 0, 0, float.MaxValue, 0, null));
        _chains.Add(new(-1, -1, default, false));
        return Batches.Count - 1;
    }

    /// <summary>The area by which a drawing is kept apart from others, a pixel wider all round for rounding.</summary>
    /// <param name="covered">What the drawing's corners cover, in shares of the target.</param>
    private Rect Separation(Rect covered, int cornerCount) =>
        cornerCount > MostMovedCorners || covered == _viewport
            ? Everywhere
            : new(covered.Min - _pixel, covered.Size + 2 * _pixel);

    private void AddPiece(int batch, ReadOnlySpan<int> indices, int firstVertex, Rect area, bool slanted)
    {
        var start = _openIndices.Count;
        var added = _openIndices.Extend(indices.Length);
        for (var i = 0; i < added.Length; i++)
            added[i] = indices[i] + firstVertex;

        var piece = _pieces.Count;
        _pieces.Add(new(start, indices.Length, -1, area));
        ref var chain = ref _chains.Items[batch - _firstOpenBatch];
        if (chain.Last < 0)
            chain = new(piece, piece, area, !slanted);
        else
        {
            _pieces.Items[chain.Last].Next = piece;
            chain = new(chain.First, piece, chain.Area.Union(area), chain.HasUpright || !slanted);
        }
    }

    /// <summary>Lays out the open batches' indices, each batch's in one run, and opens none until the next drawing.</summary>
    private void CloseBatches()
    {
        for (var i = _firstOpenBatch; i < Batches.Count; i++)
        {
            ref var batch = ref Batches.Items[i];
            batch.FirstIndex = Indices.Count;
            for (var at = _chains.Items[i - _firstOpenBatch].First; at >= 0; at = _pieces.Items[at].Next)
            {
                ref readonly var piece = ref _pieces.Items[at];
                _openIndices.Items.Slice(piece.Start, piece.Count).CopyTo(Indices.Extend(piece.Count));
            }
            batch.IndexCount = Indices.Count - batch.FirstIndex;
        }
        _openIndices.Truncate(0);
        _pieces.Truncate(0);
        _chains.Truncate(0);
        _firstOpenBatch = Batches.Count;
    }

    /// <summary>One drawing's indices, and the next drawing of its batch.</summary>
    private record struct Piece(int Start, int Count, int Next, Rect Area);

    /// <summary>A batch's first and last drawing, the area around all of them, and whether some have no slanted outline.</summary>
    private readonly record struct Chain(int First, int Last, Rect Area, bool HasUpright);
}
