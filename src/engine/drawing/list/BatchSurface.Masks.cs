/*
 * Limits where drawings show, by nested clip rectangles and by stencil masks. A mask's shape is
 * drawn after BeginMask until EndMask or EndInvertedMask, then its content, and PopMask draws the
 * shape's batches again to lower the stencil. Each step closes the open batches, so that no
 * drawing joins a batch across it.
 */
namespace Lumora.Engine;

// Clips are rectangles of the target. Masks count up the stencil: what shows is where the count is at the current level.
internal sealed partial class BatchSurface
{
    private readonly Stack<Rect> _clips = new();
    private readonly Stack<(int FirstBatch, int EndBatch, int OuterLevel)> _masks = new();
    private bool _drawingMask;
    private int _maskStart;
    private int _stencilLevel;

    private Rect? Clip => _clips.TryPeek(out var clip) ? clip : null;

    private StencilUse Stencil =>
        _drawingMask ? StencilUse.Raise
        : _masks.Count > 0 ? StencilUse.Match
        : StencilUse.Off;

    public void PushClip(Rect rect)
    {
        Span<DrawVertex> corners = stackalloc DrawVertex[4];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new(Vector3.Transform(rect.At(new(i % 2, i / 2)).WithZ(0), Transform), default, 0, 0);
        // Each entry is already cut to those below it, so the top one alone is the whole clip.
        _clips.Push(Covered(corners).Intersect(Clip ?? _viewport));
    }

    public void PopClip() => _clips.Pop();

    public void BeginMask()
    {
        CloseBatches();
        (_drawingMask, _maskStart) = (true, Batches.Count);
    }

    public void EndMask()
    {
        EndInvertedMask();
        // From level 0, content now matches 1, inside the shape; inverted, it still matches 0,
        // outside it. PopMask lowers from 1 either way.
        _stencilLevel++;
    }

    public void EndInvertedMask()
    {
        CloseBatches();
        _drawingMask = false;
        _masks.Push((_maskStart, Batches.Count, _stencilLevel));
    }

    public void PopMask()
    {
        CloseBatches();
        (var first, var end, _stencilLevel) = _masks.Pop();
        for (var i = first; i < end; i++)
        {
            var shape = Batches.Items[i];
            shape.State = shape.State with { Stencil = StencilUse.Lower, StencilLevel = _stencilLevel + 1 };
            Batches.Add(shape);
        }
        // The copies reuse indices already laid out and have no chain, so they must not count as
        // open batches.
        _firstOpenBatch = Batches.Count;
    }

    private void CloseClipsAndMasks()
    {
        _clips.Clear();
        if (_drawingMask)
            EndMask();
        while (_masks.Count > 0)
            PopMask();
    }

    /// <summary>Spares the window the pictures of a long list's unseen rows.</summary>
    private bool IsClippedAway(ReadOnlySpan<DrawVertex> corners) =>
        Clip is { } clip && !Covered(corners).Overlaps(clip);

    /// <summary>The rectangle around the corners, in shares of the target.</summary>
    private Rect Covered(ReadOnlySpan<DrawVertex> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners)
        {
            var clip = Vector4.Transform(corner.Position, _toClip);
            // A corner level with or behind the camera has no place on the target, so the whole
            // viewport counts as covered.
            if (clip.W <= 0)
                return _viewport;
            var point = _viewport.At((Footprint.Flatten(clip) + Vector2.One) / 2);
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        }
        return new(min, max - min);
    }
}
