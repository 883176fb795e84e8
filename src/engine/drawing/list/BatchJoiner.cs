namespace Lumora.Engine;

/// <summary>
/// Rewrites a frame so that drawings of small pictures, which overlap each other too much to be gathered by picture,
/// draw from one texture that holds them all: batches of them that follow each other become one. The order of the
/// triangles stays as it was, so the picture is the same.
/// </summary>
public sealed class BatchJoiner
{
    /// <summary>Fewer batches of pictures that can share are not worth the copy of the vertices.</summary>
    public const int FewestShared = 16;

    private readonly GrowingArray<DrawPass> _passes = new();
    private readonly GrowingArray<DrawBatch> _batches = new();
    private readonly GrowingArray<DrawVertex> _vertices = new();
    private readonly GrowingArray<Rect?> _pieces = new();
    private int[] _owners = [];
    private int[] _seen = [];
    private int[] _moved = [];
    private int _stamp;

    /// <summary>Keeps only the room for the vertices that the last frame needed.</summary>
    public void TrimExcess() => _vertices.TrimExcess();

    /// <summary>The result holds until the next call.</summary>
    /// <param name="atlas">The texture that the shared pictures are drawn from.</param>
    /// <param name="canShare">Whether a batch's picture may be drawn from the atlas; asked before anything is placed.</param>
    /// <param name="place">
    /// Where the batch's picture lies in the atlas, in shares of it, once it is there; null if it does not fit.
    /// </param>
    public DrawFrame Join(DrawFrame frame, Texture atlas, Func<DrawBatch, bool> canShare, Func<DrawBatch, Rect?> place)
    {
        var batches = frame.Batches;
        var candidates = 0;
        foreach (ref readonly var batch in batches)
            if (batch.State.Texture is not null && canShare(batch))
                candidates++;
        if (candidates < FewestShared)
            return frame;

        _pieces.Truncate(0);
        var pieces = _pieces.Extend(batches.Length);
        for (var i = 0; i < batches.Length; i++)
        {
            var texture = batches[i].State.Texture;
            pieces[i] =
                texture is not null
                && canShare(batches[i])
                && place(batches[i]) is { } piece
                && IsWithin(frame, batches[i], piece, atlas)
                    ? piece
                    : null;
        }
        if (!KeepVerticesWithOnePicture(frame, pieces))
            return frame;

        _vertices.Truncate(0);
        frame.Vertices.CopyTo(_vertices.Extend(frame.Vertices.Length));
        MoveIntoAtlas(frame, pieces);
        _passes.Truncate(0);
        _batches.Truncate(0);
        foreach (ref readonly var pass in frame.Passes)
        {
            var first = _batches.Count;
            for (var i = pass.FirstBatch; i < pass.FirstBatch + pass.BatchCount; i++)
            {
                var batch = batches[i];
                if (pieces[i] is null)
                {
                    _batches.Add(batch);
                    continue;
                }
                batch = batch with { State = batch.State with { Texture = atlas } };
                if (_batches.Count > first && Follows(_batches.Last, batch))
                    _batches.Last = Joined(_batches.Last, batch);
                else
                    _batches.Add(batch);
            }
            _passes.Add(pass with { FirstBatch = first, BatchCount = _batches.Count - first });
        }
        return new(_passes.Items, _batches.Items, _vertices.Items, frame.Indices);
    }

    /// <summary>
    /// Whether the batch samples its picture only where the atlas gives what the picture's own texture would: within
    /// it, or up to half a pixel past its edge, where the atlas repeats the edge.
    /// </summary>
    private static bool IsWithin(DrawFrame frame, in DrawBatch batch, Rect piece, Texture atlas)
    {
        var slack = new Vector2(0.5f) / (piece.Size * atlas.Size);
        var (least, most) = (-slack, Vector2.One + slack);
        foreach (var index in frame.Indices.Slice(batch.FirstIndex, batch.IndexCount))
        {
            var uv = frame.Vertices[index].Uv;
            if (uv.X < least.X || uv.Y < least.Y || uv.X > most.X || uv.Y > most.Y)
                return false;
        }
        return true;
    }

    /// <summary>
    /// A corner that batches of different pictures, or of a shared picture and one that is not, both use cannot
    /// move into the atlas: those batches stay as they are. Returns whether enough are left to share.
    /// </summary>
    private bool KeepVerticesWithOnePicture(DrawFrame frame, Span<Rect?> pieces)
    {
        var count = frame.Vertices.Length;
        if (_owners.Length < count)
            (_owners, _seen, _moved) = (new int[count * 2], new int[count * 2], new int[count * 2]);
        var batches = frame.Batches;
        for (var changed = true; changed; )
        {
            changed = false;
            _stamp++;
            for (var b = 0; b < batches.Length; b++)
                foreach (var index in frame.Indices.Slice(batches[b].FirstIndex, batches[b].IndexCount))
                {
                    if (_seen[index] != _stamp)
                    {
                        (_seen[index], _owners[index]) = (_stamp, b);
                        continue;
                    }
                    var owner = _owners[index];
                    if (owner == b || (pieces[owner] is null && pieces[b] is null))
                        continue;
                    if (batches[owner].State.Texture == batches[b].State.Texture && pieces[owner] == pieces[b])
                        continue;
                    changed |= pieces[owner] is not null || pieces[b] is not null;
                    (pieces[owner], pieces[b]) = (null, null);
                }
        }
        var shared = 0;
        foreach (var piece in pieces)
            if (piece is not null)
                shared++;
        return shared >= FewestShared;
    }

    private void MoveIntoAtlas(DrawFrame frame, ReadOnlySpan<Rect?> pieces)
    {
        _stamp++;
        var vertices = _vertices.Items;
        for (var b = 0; b < pieces.Length; b++)
        {
            if (pieces[b] is not { } piece)
                continue;
            ref readonly var batch = ref frame.Batches[b];
            foreach (var index in frame.Indices.Slice(batch.FirstIndex, batch.IndexCount))
            {
                if (_moved[index] == _stamp)
                    continue;
                _moved[index] = _stamp;
                ref var vertex = ref vertices[index];
                vertex = vertex with { Uv = piece.Min + vertex.Uv * piece.Size };
            }
        }
    }

    private static bool Follows(in DrawBatch earlier, in DrawBatch later) =>
        earlier.State == later.State && earlier.FirstIndex + earlier.IndexCount == later.FirstIndex;

    private static DrawBatch Joined(in DrawBatch earlier, in DrawBatch later) =>
        earlier with
        {
            IndexCount = earlier.IndexCount + later.IndexCount,
            LeastScale = MathF.Min(earlier.LeastScale, later.LeastScale),
            MostScale = MathF.Max(earlier.MostScale, later.MostScale),
            SlantedArea = earlier.SlantedArea is { } area
                ? later.SlantedArea is { } more
                    ? area.Union(more)
                    : area
                : later.SlantedArea,
        };
}
