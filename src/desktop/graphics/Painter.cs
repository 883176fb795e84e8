using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>Carries out a draw list with OpenGL.</summary>
internal sealed unsafe class Painter
{
    private const DrawEffects Solid = DrawEffects.WritesDepth;

    /// <summary>The share of the window from which it pays to draw round a camera's view instead of under it.</summary>
    private const float SmallestCover = 0.25f;

    /// <summary>An area falls into so many parts at most around a hole: left, right, below and above it.</summary>
    private const int MostPartsAround = 4;

    /// <summary>In pixels: a step's pixels lie on both sides of the outline.</summary>
    private const float OutlineWidth = 2;

    /// <summary>
    /// Tracing a triangle's sides costs a software renderer about as much as comparing so many pixels with their
    /// neighbours. Measured on the merged scenery of the 3D games, of some 1,300 to 5,000 triangles over half the
    /// window: compared, most of their pixels are marked and blended, which cost about one floor a frame; traced, their
    /// lines cost a third to a half of that. At 400 every such view was compared.
    /// </summary>
    private const float PixelsPerTracedTriangle = 50;

    /// <summary>A buffer's store is kept while a frame needs more than this share of it.</summary>
    private const int ShrinkingShare = 4;

    /// <summary>A new store has this share of its size to spare, so that a growing scene does not replace it each frame.</summary>
    private const int HeadroomShare = 8;

    private readonly Gl _gl = new();
    private byte[] _spareRow = [];
    private readonly ShaderProgram?[] _programs = new ShaderProgram?[2 * (int)ShaderFeatures.Cutout];
    private readonly TextureStore _textures;
    private readonly SmoothBuffer? _multisampled;
    private readonly bool _smoothsByFilter;
    private readonly FrameTrimmer? _trimmer;
    private readonly SpriteAtlas _atlas;
    private readonly RendererPlaces _places;
    private readonly BatchJoiner _joiner = new();
    private readonly Func<DrawBatch, bool> _canShare;
    private readonly Func<DrawBatch, Rect?> _share;
    private ShadowMap? _shadows;
    private EdgeFilter? _edgeFilter;

    /// <summary>Whether the last frame cast shadows, and smoothed edges: a scene without them gives back their stores.</summary>
    private (bool Shadows, bool Edges) _lastFrameUsed;
    private (ShaderFeatures Features, bool Bent)? _inUse;
    private Vector2 _targetSize;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly OutlineTracer _tracer = new();

    /// <summary>The smoothed batches of the pass, in order: the tracer's job for each traced one, or -1 and its area.</summary>
    private readonly List<(int Job, Rect Slanted)> _smoothed = [];
    private readonly uint _lineArray;
    private readonly uint _lineBuffer;

    /// <summary>Where each batch of the smoothed pass has its outline among the lines; empty for none.</summary>
    private (int First, int Count)[] _outlineOf = [];
    private nint _vertexBytes;
    private nint _indexBytes;

    public Painter()
    {
        _textures = new(_gl);
        _atlas = new(_gl);
        _places = new(_gl);
        _canShare = CanShare;
        _share = Share;
        if (_gl.IsSoftware)
        {
            NativeHeap.KeepFreedMemory();
            _smoothsByFilter = true;
            _trimmer = new(texture => _textures[texture].Map);
        }
        else
            _multisampled = new(_gl);
        _vertexArray = Rlgl.LoadVertexArray();
        var buffers = stackalloc uint[3];
        _gl.GenBuffers(3, buffers);
        (_vertexBuffer, _indexBuffer, _lineBuffer) = (buffers[0], buffers[1], buffers[2]);
        _lineArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_lineArray);
        _gl.BindBuffer(Gl.VertexBuffer, _lineBuffer);
        DescribeVertices();
        TakeOver();
        DescribeVertices();
    }

    public bool SmoothsEdges { get; set; } = true;

    /// <summary>Draws into the window's back buffer.</summary>
    /// <param name="trimmed">Off to draw every pixel that the frame lists.</param>
    public void Paint(DrawFrame frame, int width, int height, bool trimmed = true)
    {
        TakeOver();
        _lastFrameUsed = default;
        _textures.Prepare(frame);
        var listed = frame.Batches;
        if (trimmed && _trimmer is not null)
            frame = _trimmer.Trim(frame, new(width, height));
        var coversWindow = trimmed && _trimmer is { CoversWindow: true };
        _atlas.BeginFrame();
        // Only frames that the trimmer left alone are joined: the pieces it cuts from pictures came out changed when
        // drawn from the atlas.
        if (frame.Batches == listed)
            frame = _joiner.Join(frame, _atlas.Texture, _canShare, _share);
        fixed (DrawVertex* vertices = frame.Vertices)
        fixed (int* indices = frame.Indices)
            try
            {
                // Before anything is drawn, so that the outlines are found while it is.
                var traced = StartTracing(frame, vertices, indices, new(width, height));
                Upload(Gl.VertexBuffer, frame.Vertices, ref _vertexBytes);
                Upload(Gl.IndexBuffer, frame.Indices, ref _indexBytes);
                PaintPasses(frame, vertices, indices, width, height, traced, coversWindow);
            }
            finally
            {
                // The tracer reads the vertices only while they are held in place.
                _tracer.Finish();
            }
    }

    /// <param name="coversWindow">Whether the frame begins with an opaque picture over the whole window.</param>
    private void PaintPasses(
        in DrawFrame frame,
        DrawVertex* vertices,
        int* indices,
        int width,
        int height,
        int traced,
        bool coversWindow
    )
    {
        var multisampled = SmoothsEdges ? _multisampled : null;
        var screen = multisampled?.Sized(width, height) ?? 0;
        // A software renderer makes the first model that samples the shadow map wait until all that was handed to it
        // before is drawn. Painted first and waited for alone, the map is ready, and the renderer fills the passes
        // before the models while the models are handed over.
        var shadowedFirst = _gl.IsSoftware ? FirstShadowed(frame.Passes) : -1;
        if (shadowedFirst >= 0)
        {
            ref readonly var shadowed = ref frame.Passes[shadowedFirst];
            PaintShadows(shadowed.SunView.GetValueOrDefault(), shadowed.Casters);
            _gl.Finish();
        }
        _gl.BindFramebuffer(Gl.Framebuffer, screen);
        _gl.Disable(Gl.ScissorTest);
        if (
            (frame.Passes is not [{ Target: null, Background: not null } first, ..] || first.Viewport != Rect.Unit)
            && !coversWindow
        )
            Clear(Engine.Color.Black, Gl.ColorBit);
        for (var i = 0; i < frame.Passes.Length; i++)
        {
            ref readonly var pass = ref frame.Passes[i];
            var batches = frame.Batches.Slice(pass.FirstBatch, pass.BatchCount);
            if (pass.SunView is { } sunView && i != shadowedFirst)
                PaintShadows(sunView, pass.Casters);
            _targetSize = pass.Target?.Size ?? new(width, height);
            _gl.BindFramebuffer(Gl.Framebuffer, pass.Target is null ? screen : _textures.FramebufferOf(pass.Target));
            var cover = pass.Target is null ? FindCover(frame.Passes[(i + 1)..]) ?? pass.Hole : null;
            PaintPass(frame, vertices, indices, pass, batches, cover, isTraced: i == traced);
            // A software renderer fills the first pass, most often the grating over the whole window, while the rest is
            // handed over. Handing over every pass apart would have it keep room for each pass waiting to be filled.
            if (_gl.IsSoftware && i == 0 && frame.Passes.Length > 1)
                _gl.Flush();
        }
        multisampled?.CopyToWindow();
        _gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>The first pass that is drawn with shadows; -1 if none is.</summary>
    private static int FirstShadowed(ReadOnlySpan<DrawPass> passes)
    {
        for (var i = 0; i < passes.Length; i++)
            if (passes[i].SunView is not null)
                return i;
        return -1;
    }

    /// <summary>Starts tracing the outlines of the first pass into the window that smooths them; -1 if none does.</summary>
    private int StartTracing(in DrawFrame frame, DrawVertex* vertices, int* indices, Vector2 windowSize)
    {
        if (!SmoothsEdges || !_smoothsByFilter)
            return -1;
        for (var i = 0; i < frame.Passes.Length; i++)
        {
            ref readonly var pass = ref frame.Passes[i];
            var batches = frame.Batches.Slice(pass.FirstBatch, pass.BatchCount);
            if (pass.Target is not null || FindSteps(batches) is not (>= 0 and var last, var area))
                continue;
            _targetSize = windowSize;
            StartTracing(frame, vertices, indices, pass, batches[..(last + 1)], area.Intersect(pass.Viewport));
            return i;
        }
        return -1;
    }

    public void FreeUnusedTextures()
    {
        _textures.FreeUnused();
        _atlas.Free();
    }

    /// <summary>
    /// Keeps only the room for the vertices, the smoothing and the shadows that the last frame needed, and none for the
    /// renderer's drawn pictures.
    /// </summary>
    public void TrimExcess()
    {
        _places.Empty();
        _trimmer?.TrimExcess();
        _joiner.TrimExcess();
        _tracer.Lines.TrimExcess();
        // A window-sized copy and a map of a megapixel, which the scenes of pages and pictures never use.
        if (!_lastFrameUsed.Edges)
            _edgeFilter?.FreeCopy();
        if (!_lastFrameUsed.Shadows)
            _shadows?.FreeStore();
    }

    public void FreeTexture(Texture texture) => _textures.Free(texture);

    public TextureUse TextureUse =>
        _textures.Use() is var use && _atlas.Bytes > 0
            ? use with
            {
                Count = use.Count + 1,
                Bytes = use.Bytes + _atlas.Bytes,
            }
            : use;

    public void WaitUntilDone() => _gl.Finish();

    /// <summary>Has the renderer start on what it has been given, rather than when the picture is next waited for.</summary>
    public void StartDrawing() => _gl.Flush();

    /// <summary>A piece of the back buffer the size of the picture, painted into it.</summary>
    public void ReadInto(int x, int y, Texture into) => ReadTurned(x, y, into.Width, into.Height, into.Pixels);

    /// <inheritdoc cref="ReadInto(int, int, Texture)"/>
    public void ReadInto(int x, int y, NativePixels into) => ReadTurned(x, y, into.Width, into.Height, into.Span);

    /// <summary>A piece of the back buffer, as an opaque picture.</summary>
    public Texture Read(int x, int y, int width, int height)
    {
        var picture = new Texture(width, height);
        ReadTurned(x, y, width, height, picture.Pixels);
        return picture;
    }

    /// <summary>
    /// Reads straight into pixels laid out top row first, opaque, and turns the rows over in place: a window-sized
    /// buffer kept for reading would be as large as the picture itself.
    /// </summary>
    private void ReadTurned(int x, int y, int width, int height, Span<byte> pixels)
    {
        fixed (byte* address = pixels)
            _gl.ReadPixels(x, y, width, height, Gl.Rgba, Gl.UnsignedByte, address);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        var stride = width * 4;
        if (_spareRow.Length < stride)
            _spareRow = new byte[stride];
        var spare = _spareRow.AsSpan(0, stride);
        for (var (top, bottom) = (0, height - 1); top < bottom; top++, bottom--)
        {
            var upper = pixels.Slice(top * stride, stride);
            var lower = pixels.Slice(bottom * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }

    /// <summary>Binds what the painter draws with, which Raylib's own drawing in the same window may have changed.</summary>
    private void TakeOver()
    {
        Rlgl.EnableVertexArray(_vertexArray);
        _gl.BindBuffer(Gl.VertexBuffer, _vertexBuffer);
        _gl.BindBuffer(Gl.IndexBuffer, _indexBuffer);
        Rlgl.ActiveTextureSlot(0);
        _gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        _gl.DepthFunc(Gl.LessOrEqual);
    }

    /// <summary>Lays out the attributes of a <see cref="DrawVertex"/> for the bound vertex array and buffer.</summary>
    private static void DescribeVertices()
    {
        Attribute(0, count: 3, Gl.Float, offset: 0);
        Attribute(1, count: 2, Gl.Float, offset: 12);
        Attribute(2, count: 4, Gl.UnsignedByte, offset: 20);
        Attribute(3, count: 4, Gl.UnsignedByte, offset: 24);
    }

    private static void Attribute(uint index, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(index, count, type, type != Gl.Float, sizeof(DrawVertex), offset);
        Rlgl.EnableVertexAttribute(index);
    }

    /// <summary>A large part of the window that one of these passes clears, as a game's view does over its grating.</summary>
    private static Rect? FindCover(ReadOnlySpan<DrawPass> passes)
    {
        foreach (ref readonly var pass in passes)
            if (
                pass is { Target: null, Background: not null }
                && pass.Viewport.Width * pass.Viewport.Height >= SmallestCover
            )
                return pass.Viewport;
        return null;
    }

    /// <summary>
    /// A software renderer takes a new store of a buffer from the C library, which maps a large one afresh from the
    /// system, page by page, and hands it back when freed: so it keeps one store while the frames fit, and copies into
    /// it. Other drivers get a new store each frame, so that they need not wait until the last frame is done with it.
    /// </summary>
    /// <param name="storeBytes">The size of the buffer's store, which this keeps up to date.</param>
    private void Upload<T>(int buffer, ReadOnlySpan<T> items, ref nint storeBytes)
        where T : unmanaged
    {
        var bytes = (nint)items.Length * sizeof(T);
        fixed (T* address = items)
        {
            if (!_gl.IsSoftware)
            {
                _gl.BufferData(buffer, bytes, address, Gl.StreamDraw);
                return;
            }
            if (bytes > storeBytes || bytes < storeBytes / ShrinkingShare)
            {
                storeBytes = bytes + bytes / HeadroomShare;
                _gl.BufferData(buffer, storeBytes, null, Gl.StreamDraw);
            }
            _gl.BufferSubData(buffer, 0, bytes, address);
        }
    }

    /// <summary>The last batch whose outline shows steps (-1 for none), and the area of all that do.</summary>
    private (int Last, Rect Area) FindSteps(ReadOnlySpan<DrawBatch> batches)
    {
        var (last, area) = (-1, default(Rect));
        for (var i = 0; i < batches.Length; i++)
        {
            ref readonly var batch = ref batches[i];
            if (HasSteps(batch) && batch.SlantedArea is { } slanted)
                (last, area) = (i, last < 0 ? slanted : area.Union(slanted));
        }
        return (last, area);
    }

    /// <summary>Whether the batch's outline may show steps: a picture with soft edges has none.</summary>
    private bool HasSteps(in DrawBatch batch) =>
        batch.SlantedArea is not null
        && (
            batch.State.Texture is not { } texture
            || batch.State.Has(Solid)
            || (texture != _atlas.Texture && _textures[texture].HasHardEdge)
        );

    /// <summary>
    /// A small picture drawn from one mipmap level can be drawn from the atlas, unless its outline would be smoothed, which
    /// must stay where it falls among the batches.
    /// </summary>
    private bool CanShare(DrawBatch batch) =>
        SpriteAtlas.LevelFor(_textures[batch.State.Texture!], batch) is not null && !HasSteps(batch);

    private Rect? Share(DrawBatch batch) =>
        _textures[batch.State.Texture!] is var copy && SpriteAtlas.LevelFor(copy, batch) is { } level
            ? _atlas.Place(copy, level)
            : null;

    private void PaintShadows(in Matrix4x4 sunView, (int First, int Count) casters)
    {
        (_shadows ??= new(_gl)).Begin();
        _lastFrameUsed.Shadows = true;
        // The shader expects depth from 0 to 1.
        var halfDepth = Matrix4x4.CreateScale(1, 1, 0.5f) * Matrix4x4.CreateTranslation(0, 0, 0.5f);
        Program(ShaderFeatures.None).Use(new() { View = sunView, Projection = halfDepth }, bent: false);
        DrawTriangles(casters.First, casters.Count);
    }

    private void PaintPass(
        in DrawFrame frame,
        DrawVertex* vertices,
        int* indices,
        DrawPass pass,
        ReadOnlySpan<DrawBatch> batches,
        Rect? cover,
        bool isTraced
    )
    {
        // Textures are stored top row first, so a camera draws into one upside down.
        var flipped = pass.Target is not null;
        if (flipped)
            pass = pass with { Projection = pass.Projection * Matrix4x4.CreateScale(1, -1, 1) };
        _gl.FrontFace(flipped ? Gl.CounterClockwise : Gl.Clockwise);
        SetArea(_gl.Viewport, pass.Viewport, flipped);
        SetArea(_gl.Scissor, pass.Viewport, flipped);
        _gl.Enable(Gl.ScissorTest);

        var (lastStepped, steppedArea) =
            flipped || !SmoothsEdges || !_smoothsByFilter ? (-1, default) : FindSteps(batches);
        steppedArea = steppedArea.Intersect(pass.Viewport);
        // The edge filter marks pixels in the stencil, and would otherwise find last frame's marks there too.
        var stale = (pass.Background is null ? 0 : Gl.ColorBit) | (lastStepped < 0 ? 0 : Gl.DepthBit | Gl.StencilBit);
        foreach (ref readonly var batch in batches)
            if (batch.State.Has(DrawEffects.TestsDepth) || batch.State.Stencil != StencilUse.Off)
                stale |= Gl.DepthBit | Gl.StencilBit;
        if (lastStepped >= 0 && !isTraced)
            StartTracing(frame, vertices, indices, pass, batches[..(lastStepped + 1)], steppedArea);
        Clear(pass.Background.GetValueOrDefault(), stale);
        _inUse = null;
        for (var i = 0; i < batches.Length; i++)
        {
            ref readonly var batch = ref batches[i];
            Apply(batch.State, pass);
            var area = batch.State.Clip?.Intersect(pass.Viewport) ?? pass.Viewport;
            if (cover is { } hole)
                DrawAround(batch, area, hole);
            else
                DrawWithin(batch, area, flipped);
            if (i != lastStepped)
                continue;
            // Right away, so that the text and pictures that follow stay untouched.
            SmoothEdges(pass, batches[..(i + 1)], steppedArea, cover);
            // The copy that the smoothing starts with waited for the models to be filled. Handed over now, the smoothing
            // is filled while the text and pictures over it are handed over, where a software renderer stood idle.
            if (_gl.IsSoftware)
                _gl.Flush();
            _inUse = null;
        }
    }

    /// <summary>
    /// Finds the pixels along the outlines of what has been drawn and smooths them. An opaque model, with a picture on
    /// it or without, has its steps only where its faces end, so tracing their sides finds those, where that is cheaper
    /// than comparing every pixel of its area with its neighbours; the traced lines, bent as the model is, mark the
    /// pixels along them. Anything else may have steps anywhere inside it, so all of its area is compared with the
    /// copy. The pixels marked either way are blended in one pass. The copy keeps to the area around the traced and
    /// compared pixels.
    /// </summary>
    /// <param name="hole">A part of the area that is drawn over later, which need not be smoothed.</param>
    private void SmoothEdges(in DrawPass pass, ReadOnlySpan<DrawBatch> batches, Rect area, Rect? hole)
    {
        if (!_smoothsByFilter)
            return;
        // The software renderer that smooths this way fills what it is given only once it is handed over, and the
        // copy below waits for the models. Handed over now, they are filled while their outlines are taken and the
        // lines handed over: some 8,000 lines in a runner's view, 1.5 ms on this thread while the renderer stood idle.
        _gl.Flush();
        area = MarkedArea(batches, area);
        if (area is not { Width: > 0, Height: > 0 })
            return;
        SetArea(_gl.Scissor, area, flipped: false);
        // Made with the first model to smooth: a page of pictures and text alone never needs its three shaders, each of
        // which the driver keeps about a megabyte for.
        _edgeFilter ??= new(_gl);
        _lastFrameUsed.Edges = true;
        var (compared, besidePictures) = (default(Rect?), false);
        foreach (ref readonly var batch in batches)
        {
            if (!IsSmoothed(batch, out var slanted))
                continue;
            besidePictures |= !IsPlainModel(batch);
            var within = (batch.State.Clip?.Intersect(pass.Viewport) ?? pass.Viewport).Intersect(area);
            if (within is { Width: > 0, Height: > 0 } && !IsTraced(batch, slanted))
                compared = Join(compared, slanted);
        }
        // The lines are marked before the copy, which waits for all that was drawn before it: a software renderer fills
        // the models meanwhile, and then the lines. After the copy it stood idle while the driver took their ends.
        var marked = MarkAlongLines(_edgeFilter, pass, batches, area, compared, besidePictures, hole);
        Span<Rect> shown = stackalloc Rect[MostPartsAround];
        shown = shown[..PartsAround(area, hole, shown)];
        _edgeFilter.Begin(_targetSize, shown);
        var contrasted = compared?.Intersect(area) ?? default;
        Span<Rect> parts = stackalloc Rect[MostPartsAround];
        parts = contrasted is { Width: > 0, Height: > 0 } ? parts[..PartsAround(contrasted, hole, parts)] : [];
        foreach (var part in parts)
        {
            SetArea(_gl.Scissor, part, flipped: false);
            _edgeFilter.MarkByContrast();
        }
        // Each marked pixel is blended once, though several lines or a line and the comparing marked it.
        foreach (var part in marked ? shown : parts)
        {
            SetArea(_gl.Scissor, part, flipped: false);
            _edgeFilter.Blend();
        }
        _gl.StencilMask(byte.MaxValue);
    }

    /// <summary>
    /// Marks the pixels along the outlines found as lines, drawn with the depth test as their models were; false if
    /// there were none to draw.
    /// </summary>
    private bool MarkAlongLines(
        EdgeFilter filter,
        in DrawPass pass,
        ReadOnlySpan<DrawBatch> batches,
        Rect area,
        Rect? compared,
        bool besidePictures,
        Rect? hole
    )
    {
        var marking = false;
        Span<Rect> parts = stackalloc Rect[MostPartsAround];
        for (var i = 0; i < batches.Length; i++)
        {
            ref readonly var batch = ref batches[i];
            if (_outlineOf[i].Count == 0 || !IsLeftToTrace(batch, pass, area, compared, besidePictures, out var within))
                continue;
            if (!marking)
            {
                filter.BeginMarkingLines();
                Rlgl.EnableVertexArray(_lineArray);
                _gl.LineWidth(OutlineWidth);
                marking = true;
            }
            _gl.Switch(Gl.DepthTest, batch.State.Has(DrawEffects.TestsDepth));
            foreach (var part in parts[..PartsAround(within, hole, parts)])
            {
                SetArea(_gl.Scissor, part, flipped: false);
                _gl.DrawArrays(Gl.Lines, _outlineOf[i].First, _outlineOf[i].Count);
            }
        }
        if (!marking)
            return false;
        Rlgl.EnableVertexArray(_vertexArray);
        _gl.LineWidth(1);
        return true;
    }

    /// <summary>Whether the batch's outline is traced, and within which part of the area.</summary>
    private bool IsLeftToTrace(
        in DrawBatch batch,
        in DrawPass pass,
        Rect area,
        Rect? compared,
        bool besidePictures,
        out Rect within
    )
    {
        within = default;
        if (!IsSmoothed(batch, out var slanted) || !IsTraced(batch, slanted))
            return false;
        within = (batch.State.Clip?.Intersect(pass.Viewport) ?? pass.Viewport).Intersect(area);
        // Beside pictures, a model that lies within the compared area is compared with them, and tracing it too
        // would only add to the cost.
        return within is { Width: > 0, Height: > 0 }
            && !(besidePictures && compared is { } wider && Covers(wider, slanted.Intersect(within)));
    }

    private static Rect Join(Rect? some, Rect more) => some?.Union(more) ?? more;

    private static bool Covers(Rect outer, Rect inner) =>
        outer.Left <= inner.Left
        && outer.Bottom <= inner.Bottom
        && outer.Right >= inner.Right
        && outer.Top >= inner.Top;

    /// <summary>Whether the batch's outline may show steps in its colours, and where.</summary>
    private bool IsSmoothed(in DrawBatch batch, out Rect slanted)
    {
        slanted = batch.SlantedArea.GetValueOrDefault();
        return HasSteps(batch)
            && batch.SlantedArea is not null
            && batch.State.Stencil is not (StencilUse.Raise or StencilUse.Lower);
    }

    /// <summary>
    /// Whether the batch's steps are marked by tracing the sides of its triangles: an opaque model, drawn without a
    /// mask, whose triangles are few enough for tracing to cost less than comparing its pixels.
    /// </summary>
    private bool IsTraced(in DrawBatch batch, Rect slanted) =>
        batch.State is { Stencil: StencilUse.Off } state && state.Has(Solid) && IsCheaperToTrace(batch, slanted);

    /// <summary>An opaque model without a picture, drawn without a mask.</summary>
    private static bool IsPlainModel(in DrawBatch batch) =>
        batch.State is { Texture: null, Stencil: StencilUse.Off } state && state.Has(Solid);

    /// <summary>
    /// Hands the traced models' outlines to the tracer, which finds them while the pass is drawn, and notes where the
    /// compared ones may mark pixels.
    /// </summary>
    private void StartTracing(
        in DrawFrame frame,
        DrawVertex* vertices,
        int* indices,
        in DrawPass pass,
        ReadOnlySpan<DrawBatch> batches,
        Rect area
    )
    {
        _tracer.Clear();
        _smoothed.Clear();
        for (var i = 0; i < batches.Length; i++)
        {
            ref readonly var batch = ref batches[i];
            if (!IsSmoothed(batch, out var slanted))
                continue;
            var within = (batch.State.Clip?.Intersect(pass.Viewport) ?? pass.Viewport).Intersect(area);
            if (within is not { Width: > 0, Height: > 0 })
                continue;
            if (!IsTraced(batch, slanted))
            {
                _smoothed.Add((-1, slanted));
                continue;
            }
            _smoothed.Add((_tracer.Jobs.Length, slanted));
            _tracer.Add(
                i,
                batch.FirstIndex,
                batch.IndexCount,
                batch.State.Has(DrawEffects.Bent),
                batch.State.Has(DrawEffects.HidesBackFaces),
                within
            );
        }
        _tracer.Start(
            vertices,
            frame.Vertices.Length,
            indices,
            frame.Indices.Length,
            new ClipSpace(pass.View * pass.Projection),
            new ClipSpace(pass.View, pass.Projection, pass.Bend),
            pass.Viewport,
            pass.Viewport.Size * _targetSize,
            new Vector2(OutlineWidth + 1) / _targetSize
        );
    }

    /// <summary>
    /// Where tracing and comparing the batches may mark pixels. Takes the traced models' outlines from the tracer, and
    /// hands them to the driver.
    /// </summary>
    private Rect MarkedArea(ReadOnlySpan<DrawBatch> batches, Rect area)
    {
        _tracer.Finish();
        if (_outlineOf.Length < batches.Length)
            _outlineOf = new (int, int)[batches.Length];
        _outlineOf.AsSpan(0, batches.Length).Clear();
        Rect? marked = null;
        // In the batches' order, as the sum of the areas can differ in its last digits in another.
        foreach (var (index, slanted) in _smoothed)
        {
            if (index < 0)
            {
                marked = Join(marked, slanted);
                continue;
            }
            var job = _tracer.Jobs[index];
            _outlineOf[job.Batch] = job.Lines;
            if (job.Marked is { } traced)
                marked = Join(marked, traced);
        }
        var lines = _tracer.Lines;
        if (lines.Count > 0)
            fixed (DrawVertex* ends = lines.Vertices)
            {
                _gl.BindBuffer(Gl.VertexBuffer, _lineBuffer);
                _gl.BufferData(Gl.VertexBuffer, lines.Count * sizeof(DrawVertex), ends, Gl.StreamDraw);
                _gl.BindBuffer(Gl.VertexBuffer, _vertexBuffer);
            }
        return marked?.Intersect(area) ?? default;
    }

    private bool IsCheaperToTrace(in DrawBatch batch, Rect area)
    {
        var shown = area.Intersect(Rect.Unit).Size * _targetSize;
        return batch.IndexCount / 3 * PixelsPerTracedTriangle <= shown.X * shown.Y;
    }

    private void DrawAround(in DrawBatch batch, Rect area, Rect hole)
    {
        Span<Rect> parts = stackalloc Rect[MostPartsAround];
        foreach (var part in parts[..PartsAround(area, hole, parts)])
            DrawWithin(batch, part, flipped: false);
    }

    /// <summary>Fills in the parts of an area that lie outside a hole, the area itself without one, and counts them.</summary>
    private static int PartsAround(Rect area, Rect? hole, Span<Rect> parts)
    {
        if (hole is not { } cut)
        {
            parts[0] = area;
            return 1;
        }
        ReadOnlySpan<Rect> sides =
        [
            Rect.Between(Vector2.Zero, new(cut.Left, 1)),
            Rect.Between(new(cut.Right, 0), Vector2.One),
            Rect.Between(new(cut.Left, 0), new(cut.Right, cut.Bottom)),
            Rect.Between(new(cut.Left, cut.Top), new(cut.Right, 1)),
        ];
        var count = 0;
        foreach (var side in sides)
            if (side.Intersect(area) is { Width: > 0, Height: > 0 } shown)
                parts[count++] = shown;
        return count;
    }

    private void DrawWithin(in DrawBatch batch, Rect area, bool flipped)
    {
        SetArea(_gl.Scissor, area, flipped);
        DrawTriangles(batch.FirstIndex, batch.IndexCount);
    }

    private void Apply(in DrawState state, in DrawPass pass)
    {
        var masking = state.Stencil is StencilUse.Raise or StencilUse.Lower;
        var features =
            (state.Texture is null ? 0 : ShaderFeatures.Textured)
            | (state.Has(DrawEffects.Fogged) ? ShaderFeatures.Fogged : 0)
            | (state.Has(DrawEffects.TakesShadow) && pass.SunView is not null ? ShaderFeatures.Shadowed : 0)
            | (masking ? ShaderFeatures.Cutout : 0);
        var bent = state.Has(DrawEffects.Bent);
        if (_inUse != (features, bent))
            Program(features).Use(pass, bent);
        _inUse = (features, bent);
        if (state.Texture == _atlas.Texture)
            _atlas.Bind();
        else if (state.Texture is not null)
            _textures[state.Texture].Bind();

        _gl.Switch(Gl.Blend, !state.Has(Solid | DrawEffects.Opaque));
        _gl.Switch(Gl.DepthTest, state.Has(DrawEffects.TestsDepth));
        _gl.DepthMask(state.Has(Solid) ? (byte)1 : (byte)0);
        _gl.Switch(Gl.CullFace, state.Has(DrawEffects.HidesBackFaces));
        var paints = masking ? (byte)0 : (byte)1;
        _gl.ColorMask(paints, paints, paints, paints);
        _gl.Switch(Gl.StencilTest, state.Stencil != StencilUse.Off);
        if (state.Stencil == StencilUse.Off)
            return;
        var change = state.Stencil switch
        {
            StencilUse.Raise => Gl.Increment,
            StencilUse.Lower => Gl.Decrement,
            _ => Gl.Keep,
        };
        _gl.StencilFunc(Gl.Equal, state.StencilLevel, EdgeFilter.EdgeBit - 1);
        _gl.StencilOp(Gl.Keep, Gl.Keep, change);
    }

    private ShaderProgram Program(ShaderFeatures features) => _programs[(int)features] ??= new(_gl, features);

    private void DrawTriangles(int firstIndex, int count) =>
        _gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));

    private void Clear(Engine.Color color, int buffers)
    {
        _gl.ColorMask(1, 1, 1, 1);
        _gl.DepthMask(1);
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(buffers);
    }

    private void SetArea(delegate* unmanaged<int, int, int, int, void> set, Rect shares, bool flipped)
    {
        if (flipped)
            shares = shares with { Y = 1 - shares.Top };
        var min = Vector2.Round(shares.Min * _targetSize);
        var size = Vector2.Round(shares.Max * _targetSize) - min;
        set((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
