namespace Lumora.Engine;

/// <summary>
/// Rewrites a frame for a software renderer, which pays for every pixel: the same picture from less work. Large flat
/// quads lose their clear parts and what later opaque ones hide; their opaque parts are not blended, and their
/// one-coloured parts not textured.
/// </summary>
/// <param name="mapOf">What is known of a texture as the window holds it.</param>
public sealed class FrameTrimmer(Func<Texture, TextureMap> mapOf)
{
    /// <summary>Smaller quads are drawn as they are.</summary>
    private const float LeastQuadPixels = 1200;

    /// <summary>A cheaper way of drawing must serve so many pixels to pay for the change of state.</summary>
    private const float LeastStatePixels = 5000;

    /// <summary>A quad is cut along its texture's patches only if they average so many pixels.</summary>
    private const float LeastPatchPixels = 150;
    private const float UvSlack = 1e-3f;

    /// <summary>A pass leaves out a hole only so large a share of its view: each of its batches is drawn around it.</summary>
    private const float LeastHoleShare = 0.2f;

    /// <summary>The pixels of a hole's rim that are still drawn: edge smoothing outside it looks so far in.</summary>
    private const float HoleRim = 8;

    /// <summary>
    /// A triangle fills the pixels whose middles it holds, so a picture that falls short of the window's rim by a
    /// rounding, as one laid just over it does, still covers it.
    /// </summary>
    private const float HalfPixel = 0.5f;

    private readonly GrowingArray<DrawPass> _passes = new();
    private readonly GrowingArray<DrawBatch> _batches = new();
    private readonly GrowingArray<DrawVertex> _vertices = new();
    private readonly GrowingArray<int> _indices = new();
    private readonly GrowingArray<LargeQuad> _quads = new();
    private readonly GrowingArray<Patch> _patches = new();
    private readonly GrowingArray<Patch> _pieces = new();
    private readonly GrowingArray<Rect> _shown = new();
    private readonly CoverList _covers = new();
    private int _firstOpenBatch;

    /// <summary>
    /// Whether the last frame given to <see cref="Trim"/> begins with one opaque picture over all of the window, as a
    /// grating does: what it leaves undrawn, later passes and pictures draw, so the window need not be cleared first.
    /// </summary>
    public bool CoversWindow { get; private set; }

    /// <summary>Keeps only the room for the vertices that the last frame needed.</summary>
    public void TrimExcess()
    {
        _vertices.TrimExcess();
        _indices.TrimExcess();
    }

    /// <summary>The result holds until the next call.</summary>
    public DrawFrame Trim(DrawFrame frame, Vector2 windowSize)
    {
        FindQuads(frame, windowSize);
        _passes.Truncate(0);
        _batches.Truncate(0);
        if (_quads.Count == 0)
            return frame;
        _vertices.Truncate(0);
        _indices.Truncate(0);
        frame.Vertices.CopyTo(_vertices.Extend(frame.Vertices.Length));
        frame.Indices.CopyTo(_indices.Extend(frame.Indices.Length));
        var quads = _quads.Items;
        foreach (ref readonly var pass in frame.Passes)
        {
            var first = _batches.Count;
            var isHidden = IsHidden(frame, pass, windowSize);
            for (var i = pass.FirstBatch; i < pass.FirstBatch + pass.BatchCount; i++)
            {
                var count = 0;
                while (count < quads.Length && quads[count].Batch == i)
                    count++;
                if (!isHidden)
                    Rewrite(frame.Batches[i], frame.Indices, quads[..count]);
                quads = quads[count..];
            }
            // Its background is still cleared, so that the passes before it are drawn round its view as ever.
            _passes.Add(
                isHidden
                    ? pass with
                    {
                        FirstBatch = first,
                        BatchCount = 0,
                        SunView = null,
                    }
                    : pass with
                    {
                        FirstBatch = first,
                        BatchCount = _batches.Count - first,
                        Hole = FindHole(frame, pass, windowSize),
                    }
            );
        }
        return new(_passes.Items, _batches.Items, _vertices.Items, _indices.Items);
    }

    /// <summary>
    /// Whether a pass into the window lies wholly under an opaque picture drawn after it, as a game's view does under a
    /// page of its menu: then none of it need be drawn, its shadows included.
    /// </summary>
    private bool IsHidden(DrawFrame frame, in DrawPass pass, Vector2 windowSize)
    {
        if (pass.Target is not null || pass.BatchCount == 0)
            return false;
        return _covers.Hides(InPixels(pass.Viewport, windowSize), LastIndex(frame, pass));
    }

    /// <summary>The largest part of a pass into the window that one opaque picture of a later pass hides.</summary>
    private Rect? FindHole(DrawFrame frame, in DrawPass pass, Vector2 windowSize)
    {
        if (pass.Target is not null || pass.BatchCount == 0)
            return null;
        var view = InPixels(pass.Viewport, windowSize);
        var hole = _covers.LargestPart(view, LastIndex(frame, pass))?.Grown(-HoleRim);
        return
            hole is { Width: > 0, Height: > 0 } area
            && area.Width * area.Height >= LeastHoleShare * view.Width * view.Height
            ? Rect.Between(area.Min / windowSize, area.Max / windowSize)
            : null;
    }

    private static int LastIndex(DrawFrame frame, in DrawPass pass)
    {
        var last = 0;
        foreach (ref readonly var batch in frame.Batches.Slice(pass.FirstBatch, pass.BatchCount))
            last = Math.Max(last, batch.FirstIndex + batch.IndexCount);
        return last;
    }

    private static Rect InPixels(Rect shares, Vector2 windowSize) =>
        Rect.Between(Vector2.Round(shares.Min * windowSize), Vector2.Round(shares.Max * windowSize));

    private void FindQuads(DrawFrame frame, Vector2 windowSize)
    {
        _quads.Truncate(0);
        _patches.Truncate(0);
        _covers.Clear();
        CoversWindow = false;
        foreach (ref readonly var pass in frame.Passes)
        {
            var toClip = pass.View * pass.Projection;
            if (pass.Target is not null || (toClip.M14, toClip.M24, toClip.M34, toClip.M44) != (0, 0, 0, 1))
                continue;
            var view = InPixels(pass.Viewport, windowSize);
            var toPixels =
                toClip
                * Matrix4x4.CreateScale((view.Size / 2).WithZ(1))
                * Matrix4x4.CreateTranslation(view.Center.WithZ(0));
            for (var i = pass.FirstBatch; i < pass.FirstBatch + pass.BatchCount; i++)
            {
                var state = frame.Batches[i].State;
                var shown = state.Clip is { } clip ? InPixels(clip, windowSize).Intersect(view) : view;
                if (state is { Effects: DrawEffects.None, Stencil: StencilUse.Off or StencilUse.Match })
                    FindQuads(frame, i, toPixels, shown);
            }
        }
        _covers.Close();
        CoversWindow = BeginsWithCover(frame, windowSize);
    }

    /// <summary>Whether the frame's first triangles are a quad found over the whole window with one opaque patch.</summary>
    private bool BeginsWithCover(DrawFrame frame, Vector2 windowSize)
    {
        if (frame.Passes is not [{ Target: null, BatchCount: > 0 } first, ..] || first.Viewport != Rect.Unit)
            return false;
        ref readonly var batch = ref frame.Batches[first.FirstBatch];
        if (_quads.Count == 0 || batch.State is not { Clip: null, Stencil: StencilUse.Off })
            return false;
        ref readonly var quad = ref _quads.Items[0];
        var area = quad.Shape.Area;
        return quad.Batch == first.FirstBatch
            && quad.FirstIndex == batch.FirstIndex
            && quad.EndPatch - quad.FirstPatch == 1
            && _patches.Items[quad.FirstPatch] is { IsOpaque: true } patch
            && patch.Area == area
            && area.Left < HalfPixel
            && area.Bottom < HalfPixel
            && area.Right > windowSize.X - HalfPixel
            && area.Top > windowSize.Y - HalfPixel;
    }

    private void FindQuads(DrawFrame frame, int batchIndex, in Matrix4x4 toPixels, Rect view)
    {
        ref readonly var batch = ref frame.Batches[batchIndex];
        var end = batch.FirstIndex + batch.IndexCount;
        for (var at = batch.FirstIndex; at < end; at += 3)
        {
            if (FlatQuad.Find(frame.Vertices, frame.Indices[at..end], toPixels, view, LeastQuadPixels) is not { } quad)
                continue;
            var first = _patches.Count;
            AddPatches(quad, batch.State.Texture);
            _quads.Add(new(quad, batchIndex, at, first, _patches.Count));
            foreach (ref var patch in _patches.Items[first..])
            {
                patch = patch with { IsOpaque = patch.IsOpaque && quad.HasOpaqueTint };
                if (patch.IsOpaque && batch.State.Stencil == StencilUse.Off)
                    _covers.Add(patch.Area, at);
            }
            at += 3;
        }
    }

    /// <summary>Lays the texture's patches over the quad, in pixels, leaving out the clear ones.</summary>
    private void AddPatches(in FlatQuad quad, Texture? texture)
    {
        var map = texture is null ? null : mapOf(texture);
        var toUv = quad.ToUv;
        if (map is null || !FollowsPatches(quad.Area, toUv, map) || !Matrix3x2.Invert(toUv, out var fromUv))
        {
            _patches.Add((map?.Whole ?? Patch.White) with { Area = quad.Area });
            return;
        }
        foreach (var patch in map.Patches)
        {
            var area = Rect.Between(Cut(patch.Area.Min), Cut(patch.Area.Max)).Intersect(quad.Area);
            if (patch.Color != 0 && area is { Width: > 0, Height: > 0 })
                _patches.Add(patch with { Area = area });
        }

        // Between whole pixels, and well beyond the quad at the texture's own rim.
        Vector2 Cut(Vector2 uv) => Vector2.Round(Vector2.Transform(new(PastRim(uv.X), PastRim(uv.Y)), fromUv));

        static float PastRim(float share) =>
            share < UvSlack ? -1
            : share > 1 - UvSlack ? 2
            : share;
    }

    /// <summary>Whether the texture lies straight on the area, once, and not so small that mipmaps blur its patches.</summary>
    private static bool FollowsPatches(Rect area, Matrix3x2 toUv, TextureMap map)
    {
        var uv = Rect.Between(Vector2.Transform(area.Min, toUv), Vector2.Transform(area.Max, toUv));
        var skew = MathF.Abs(toUv.M12) * area.Width * map.Size.Y + MathF.Abs(toUv.M21) * area.Height * map.Size.X;
        var texelsPerPixel = uv.Size * map.Size / area.Size;
        var bounds = Rect.Unit.Grown(UvSlack);
        return map.Patches.Length > 1
            && area.Width * area.Height >= LeastPatchPixels * map.Patches.Length * uv.Width * uv.Height
            && skew < 0.1f
            && MathF.Max(texelsPerPixel.X, texelsPerPixel.Y) <= TextureMap.Rim
            && bounds.Contains(uv.Min)
            && bounds.Contains(uv.Max);
    }

    private void Rewrite(in DrawBatch batch, ReadOnlySpan<int> indices, ReadOnlySpan<LargeQuad> quads)
    {
        if (quads.IsEmpty)
        {
            _batches.Add(batch);
            return;
        }
        _firstOpenBatch = _batches.Count;
        var at = batch.FirstIndex;
        foreach (ref readonly var quad in quads)
        {
            AddIndices(batch.State, indices[at..quad.FirstIndex]);
            AddQuad(quad, batch.State);
            at = quad.FirstIndex + 6;
        }
        AddIndices(batch.State, indices[at..(batch.FirstIndex + batch.IndexCount)]);
        // Edges are smoothed after the batch that has them.
        if (batch.SlantedArea is not null)
            _batches.Add(batch with { IndexCount = 0 });
    }

    private void AddQuad(in LargeQuad quad, in DrawState state)
    {
        _pieces.Truncate(0);
        _covers.PickOver(quad.Shape.Area, quad.FirstIndex);
        Span<float> pixels = stackalloc float[(int)Shortcut.Both + 1];
        foreach (var patch in _patches.Items[quad.FirstPatch..quad.EndPatch])
        {
            _shown.Truncate(0);
            _covers.Uncovered(patch.Area, _shown);
            foreach (var area in _shown.Items)
            {
                _pieces.Add(patch with { Area = area });
                pixels[(int)ShortcutFor(patch)] += area.Width * area.Height;
            }
        }
        for (var way = Shortcut.None; way <= Shortcut.Both; way++)
            foreach (var piece in _pieces.Items)
            {
                var own = ShortcutFor(piece);
                if (way == (pixels[(int)own] >= LeastStatePixels ? own : Shortcut.None))
                    AddPiece(quad.Shape, piece, state, way);
            }
    }

    private static Shortcut ShortcutFor(Patch patch) =>
        (patch.IsOpaque ? Shortcut.Unblended : 0) | (patch.Color is null ? 0 : Shortcut.Untextured);

    private void AddPiece(in FlatQuad quad, Patch piece, DrawState state, Shortcut way)
    {
        var tint = uint.MaxValue;
        if ((way & Shortcut.Untextured) != 0 && piece.Color is { } color)
            (state, tint) = (state with { Texture = null }, color);
        if ((way & Shortcut.Unblended) != 0)
            state = state with { Effects = DrawEffects.Opaque };
        var first = _vertices.Count;
        for (var corner = 0; corner < 4; corner++)
            _vertices.Add(quad.At(piece.Area.At(new(corner % 2, corner / 2)), tint));
        AddIndices(state, [first, first + 2, first + 1, first + 1, first + 2, first + 3]);
    }

    private void AddIndices(in DrawState state, ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty)
            return;
        if (_batches.Count == _firstOpenBatch || _batches.Last.State != state)
            _batches.Add(new(state, _indices.Count, 0, 1, 1, null));
        _batches.Last.IndexCount += indices.Length;
        indices.CopyTo(_indices.Extend(indices.Length));
    }

    [Flags]
    private enum Shortcut
    {
        None = 0,
        Unblended = 1,
        Untextured = 2,
        Both = Unblended | Untextured,
    }

    private readonly record struct LargeQuad(FlatQuad Shape, int Batch, int FirstIndex, int FirstPatch, int EndPatch);
}
