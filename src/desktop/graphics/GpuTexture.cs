using System.Numerics;
using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>The graphics card's copy of one texture, kept at the resolution the texture is drawn at.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Drawn smaller than this share of its stored size, a picture sparkles without mipmaps.</summary>
    private const float MipmapBelow = 0.6f;

    /// <summary>Leans towards the larger mipmap, which keeps small pictures crisp.</summary>
    public const float SharpnessBias = -0.4f;

    /// <summary>
    /// The driver samples the nearest mipmap by its own rough reckoning of the level: so near a whole level, it surely
    /// samples that one.
    /// </summary>
    private const float SureLevel = 0.35f;

    private readonly Gl _gl;
    private readonly Texture _source;
    private readonly uint _name;
    private readonly RasterScale _scale;
    private (int Width, int Height) _size;
    private (int Filter, bool Repeats) _sampling;
    private int _version = -1;
    private bool _hasMipmaps;

    /// <summary>
    /// Whether its pixels have changed since they were first uploaded, as a GIF's or a video's do. Such a texture gets
    /// no mipmaps, which a software renderer would build again with every change, but the one smaller copy it is drawn
    /// from.
    /// </summary>
    private bool _changes;

    /// <summary>Enough for the content's GIFs, the largest of which is 960 x 260.</summary>
    private const int LongestLent = 1 << 20;

    // Streamed uploads happen on the window's thread, one at a time.
    private static NativePixels? _streamedWhole;
    private static NativePixels? _streamedHalved;
    private byte[] _halved = [];
    private float _least;
    private float _most;
    private bool _inDepth;
    private uint _framebuffer;
    private uint _depth;

    public GpuTexture(Gl gl, Texture source)
    {
        (_gl, _source) = (gl, source);
        _scale = new(source.Width, source.Height);
        uint name;
        gl.GenTextures(1, &name);
        _name = name;
    }

    /// <summary>The number of the last drawn frame that used it.</summary>
    public long LastUsed { get; private set; } = -1;

    /// <summary>Whether the picture is solid up to its rim, so that the rim shows steps when turned.</summary>
    public bool HasHardEdge { get; private set; }

    /// <summary>Says nothing of a camera's target, or on a graphics card, which has no use for it.</summary>
    public TextureMap Map { get; private set; } = new();
    public long Bytes => (long)_source.BytesPerPixel * _size.Width * _size.Height;

    /// <summary>
    /// Whether it is a picture read from a file and not drawn into, so that freeing it costs no more than one decoding
    /// when it is drawn again. A painted recipe may take long to paint again, and a target would lose what was drawn.
    /// </summary>
    public bool IsDecodedPicture => _source.IsDecoded && _framebuffer == 0;
    public (int Width, int Height) Size => _size;

    /// <summary>Counts the uploads, so that a copy of the pixels elsewhere can tell that it is out of date.</summary>
    public int Uploads { get; private set; }

    /// <summary>
    /// The one mipmap level, clamped at its edges, that the batch samples from a copy that does not change; null if it
    /// may sample more. That level copied into a texture shared with others and sampled without mipmaps looks the same.
    /// </summary>
    public int? LevelSampledBy(in DrawBatch batch)
    {
        // A shared texture holds full colour, which a coverage texture reads back as red.
        if (_framebuffer != 0 || _changes || _source.Repeats || _source.IsCoverage)
            return null;
        if (_sampling.Filter == Gl.Linear)
            return 0;
        if (_sampling.Filter != Gl.NearestLevel || batch.LeastScale <= 0)
            return null;
        var scale = MathF.Max(_size.Width / (float)_source.Width, _size.Height / (float)_source.Height);
        var (finest, coarsest) = (LevelAt(scale / batch.MostScale), LevelAt(scale / batch.LeastScale));
        var level = MathF.Round(coarsest);
        return MathF.Abs(coarsest - level) <= SureLevel && MathF.Abs(finest - level) <= SureLevel ? (int)level : null;
    }

    /// <summary>The level that the driver reckons with, where a texture pixel covers so many of the window's pixels.</summary>
    private static float LevelAt(float texelsPerPixel) => MathF.Max(0, MathF.Log2(texelsPerPixel) + SharpnessBias);

    /// <summary>Where a <see cref="SpriteAtlas"/> holds a copy of one level of the pixels; see there.</summary>
    public (int Atlas, int Uploads, int Level, Rect Piece) SharedPlace { get; set; }

    /// <summary>The size of a mipmap level.</summary>
    public (int Width, int Height) SizeAt(int level) =>
        (Math.Max(1, _size.Width >> level), Math.Max(1, _size.Height >> level));

    /// <summary>Reads the current pixels of a level back, top row first.</summary>
    public void ReadInto(Span<byte> pixels, int level)
    {
        Bind();
        fixed (byte* address = pixels)
            _gl.GetTexImage(Gl.Texture2D, level, Gl.Rgba, Gl.UnsignedByte, address);
    }

    /// <summary>All that the copy takes: its mipmaps, its depth buffer and its halved pixels too.</summary>
    public long StoredBytes => (_hasMipmaps ? Bytes * 4 / 3 : Bytes) + (_depth != 0 ? Bytes : 0) + _halved.Length;

    /// <summary>The bytes of pixels that the picture itself holds beside this copy.</summary>
    public long SourceBytes => _source.HoldsPixels ? (long)_source.BytesPerPixel * _source.Width * _source.Height : 0;

    /// <summary>Notes one of this frame's uses.</summary>
    public void Want(in DrawBatch batch, long frame)
    {
        if (LastUsed != frame)
            (LastUsed, _least, _most, _inDepth) = (frame, float.MaxValue, 0, false);
        _least = MathF.Min(_least, batch.LeastScale);
        _most = MathF.Max(_most, batch.MostScale);
        _inDepth |= batch.LeastScale == 0;
    }

    /// <summary>Brings the copy up to date for all the uses noted.</summary>
    public void Refresh()
    {
        Bind();
        if (_framebuffer == 0)
            UploadIfStale();
        var shrunk = IsShrunkAt(_size.Width);
        var filter =
            !_source.Smooth ? Gl.Nearest
            : !shrunk ? Gl.Linear
            : _inDepth ? Gl.BetweenLevels
            : Gl.NearestLevel;
        if (shrunk && _source.Smooth && !_hasMipmaps)
        {
            // A coverage texture's own pixels are what was uploaded, and halving them makes the driver's levels.
            if (HalvesCoverageHere(_size.Width, _size.Height) && _source.HoldsPixels)
                UploadSmallerLevels(_size.Width, _size.Height, _source.Pixels);
            else if (_gl.IsSoftware && _framebuffer == 0)
                HalveUploadedLevel();
            else
                _gl.GenerateMipmap(Gl.Texture2D);
            _hasMipmaps = true;
        }
        if (_sampling == (filter, _source.Repeats))
            return;
        _sampling = (filter, _source.Repeats);
        var wrap = _source.Repeats ? Gl.Repeat : Gl.ClampToEdge;
        _gl.SetSampling(filter, _source.Smooth ? Gl.Linear : Gl.Nearest, wrap);
        _gl.TexParameterf(Gl.Texture2D, Gl.LevelBias, filter == Gl.NearestLevel ? SharpnessBias : 0);
    }

    public void Bind() => _gl.BindTexture(Gl.Texture2D, _name);

    /// <summary>Whether a copy so many pixels wide is drawn small enough to need mipmaps.</summary>
    private bool IsShrunkAt(int width) =>
        _framebuffer == 0 && !_changes && _least * _source.Width < MipmapBelow * width;

    /// <summary>The framebuffer through which a camera draws into the texture.</summary>
    public uint AsTarget(long frame)
    {
        LastUsed = frame;
        if (_framebuffer != 0)
            return _framebuffer;
        Bind();
        Upload(_source.Width, _source.Height, new byte[_source.Width * _source.Height * 4]);
        Map = new();
        uint depth;
        _gl.GenRenderbuffers(1, &depth);
        (_framebuffer, _depth) = (Rlgl.LoadFramebuffer(), depth);
        _gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        _gl.RenderbufferStorageMultisample(Gl.Renderbuffer, 0, Gl.DepthStencil, _size.Width, _size.Height);
        _gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        _gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, _name, 0);
        _gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthStencilAttachment, Gl.Renderbuffer, depth);
        return _framebuffer;
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(_name);
        var (framebuffer, depth) = (_framebuffer, _depth);
        _gl.DeleteFramebuffers(1, &framebuffer);
        _gl.DeleteRenderbuffers(1, &depth);
    }

    private void UploadIfStale()
    {
        var painted = _source.IsPainted;
        var rescaled = painted && _source.Smooth;
        _changes |= !painted && _version >= 0 && _version != _source.Version;
        var (width, height) = (_source.Width, _source.Height);
        var halvings =
            _changes && _source.Smooth && !_source.IsCoverage ? Halving.CountFor(_most * width, width, height) : 0;
        var size = rescaled
            ? _scale.Follow(_most * MathF.Max(1, _source.GrowsBy))
            : Halving.SizeAfter(halvings, width, height);
        if (size == _size && _version == _source.Version)
            return;
        _version = _source.Version;
        (width, height) = size;
        if (painted)
        {
            // The driver copies what it is given, so the picture is painted into memory that goes straight back.
            using var canvas = new NativePixels(width, height);
            Paint(canvas.Span, width, height);
            UploadAndSurvey(width, height, canvas.Span, inDetail: !_source.Repeats);
        }
        else if (_source.IsStreamed && !_source.HoldsPixels)
            UploadStreamed(width, height, halvings);
        else
            UploadAndSurvey(width, height, halvings > 0 ? Halved(halvings) : _source.Pixels, inDetail: false);
    }

    /// <summary>
    /// A streamed picture is made, and halved, in memory lent to every such upload, which grows to the largest: a GIF
    /// changes some twenty times a second, and fresh memory for each change would come from the system page by page.
    /// </summary>
    private void UploadStreamed(int width, int height, int halvings)
    {
        using var ownWhole = Borrow(ref _streamedWhole, _source.Width, _source.Height, out var whole);
        _source.FillInto(whole);
        if (halvings == 0)
        {
            UploadAndSurvey(width, height, whole, inDetail: false);
            return;
        }
        var (halfWidth, halfHeight) = Halving.SizeAfter(1, _source.Width, _source.Height);
        using var ownHalved = Borrow(ref _streamedHalved, halfWidth, halfHeight, out var halved);
        Halving.Halve(whole, _source.Width, _source.Height, halvings, halved);
        UploadAndSurvey(width, height, halved[..(4 * width * height)], inDetail: false);
    }

    /// <summary>
    /// Lends clear memory from what is kept, grown as needed, for a picture of up to <see cref="LongestLent"/> bytes;
    /// a larger one gets memory of its own, returned for the caller to dispose, so that one large picture does not
    /// leave its size held for good.
    /// </summary>
    private static NativePixels? Borrow(ref NativePixels? kept, int width, int height, out Span<byte> lent)
    {
        var length = 4 * width * height;
        if (length > LongestLent)
        {
            var own = new NativePixels(width, height);
            lent = own.Span;
            return own;
        }
        if (kept is null || kept.Span.Length < length)
        {
            kept?.Dispose();
            kept = new NativePixels(width, height);
        }
        lent = kept.Span[..length];
        lent.Clear();
        return null;
    }

    private void UploadAndSurvey(int width, int height, ReadOnlySpan<byte> pixels, bool inDetail)
    {
        Upload(width, height, pixels);
        if (!_gl.IsSoftware)
            return;
        // A coverage texture's map says nothing: the survey reads full colour.
        if (!_source.IsCoverage)
            Map.Survey(pixels, width, height, inDetail);
        if (_source.Smooth && IsShrunkAt(width) && (!_source.IsCoverage || HalvesCoverageHere(width, height)))
            UploadSmallerLevels(width, height, pixels);
    }

    /// <summary>
    /// Whether the coverage levels halved here are the driver's own: they are where every level halves evenly, as a
    /// glyph page's do. Other sizes the driver filters in its own way.
    /// </summary>
    private bool HalvesCoverageHere(int width, int height) =>
        _gl.IsSoftware && _source.IsCoverage && BitOperations.IsPow2(width) && BitOperations.IsPow2(height);

    /// <summary>
    /// A software renderer makes mipmaps by drawing every level, which for a large picture takes several times as long
    /// as halving the pixels here while they are at hand, and for each kind of pixel it first builds the drawing's code,
    /// which takes as long again.
    /// </summary>
    private void UploadSmallerLevels(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var pixel = _source.BytesPerPixel;
        var (levelWidth, levelHeight) = Halving.LevelBelow(width, height);
        using var levels = new NativePixels(levelWidth, levelHeight);
        var level = levels.Span[..(pixel * levelWidth * levelHeight)];
        HalveLevel(pixels, width, height, level);
        for (var index = 1; ; index++)
        {
            UploadLevel(index, levelWidth, levelHeight, level);
            if (levelWidth == 1 && levelHeight == 1)
                break;
            var (smallerWidth, smallerHeight) = Halving.LevelBelow(levelWidth, levelHeight);
            var smaller = levels.Span[..(pixel * smallerWidth * smallerHeight)];
            HalveLevel(level, levelWidth, levelHeight, smaller);
            level = smaller;
            (levelWidth, levelHeight) = (smallerWidth, smallerHeight);
        }
        _hasMipmaps = true;
    }

    /// <summary>
    /// Makes the smaller levels from the pixels the copy holds, read back, where the picture no longer has its own: a
    /// picture first drawn large and later small. The software renderer took 60 to 80 ms to make the levels of even a
    /// 101 x 101 picture, whatever its size, on the frame that first drew it small: the opening of a program's VR view.
    /// </summary>
    private void HalveUploadedLevel()
    {
        const int wordAlignment = 4;
        var (width, height) = _size;
        using var uploaded = new NativePixels(width, height);
        var pixels = uploaded.Span[..(_source.BytesPerPixel * width * height)];
        _gl.PixelStorei(Gl.PackAlignment, 1);
        fixed (byte* address = pixels)
            _gl.GetTexImage(Gl.Texture2D, 0, _source.IsCoverage ? Gl.Red : Gl.Rgba, Gl.UnsignedByte, address);
        _gl.PixelStorei(Gl.PackAlignment, wordAlignment);
        UploadSmallerLevels(width, height, pixels);
    }

    private void HalveLevel(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> into)
    {
        if (_source.IsCoverage)
            Halving.HalveCoverageLevel(pixels, width, height, into);
        else
            Halving.HalveLevel(pixels, width, height, into);
    }

    private Span<byte> Halved(int halvings)
    {
        var (width, height) = Halving.SizeAfter(1, _source.Width, _source.Height);
        if (_halved.Length != 4 * width * height)
            _halved = new byte[4 * width * height];
        Halving.Halve(_source.Pixels, _source.Width, _source.Height, halvings, _halved);
        var (smallWidth, smallHeight) = Halving.SizeAfter(halvings, _source.Width, _source.Height);
        return _halved.AsSpan(0, 4 * smallWidth * smallHeight);
    }

    /// <summary>A recipe that fails leaves a hole in the picture; it does not take the window down.</summary>
    private void Paint(Span<byte> pixels, int width, int height)
    {
        try
        {
            _source.RenderInto(pixels, width, height);
        }
        catch (Exception exception)
        {
            Log.Error($"Painting the texture '{_source.Name}' failed: {exception}");
            pixels.Clear();
        }
    }

    private void Upload(int width, int height, ReadOnlySpan<byte> pixels)
    {
        UploadLevel(0, width, height, pixels);
        if (_source.IsCoverage)
            ReadCoverageAsWhite();
        (_size, _hasMipmaps) = ((width, height), false);
        Uploads++;
        var (topRim, leftRim, pixel) = (width / 4, height / 4 * width, _source.BytesPerPixel);
        var alpha = pixel - 1;
        HasHardEdge =
            pixels[topRim * pixel + alpha] == byte.MaxValue || pixels[leftRim * pixel + alpha] == byte.MaxValue;
    }

    /// <summary>A coverage texture's one byte a pixel has rows that need not fill whole words.</summary>
    private void UploadLevel(int level, int width, int height, ReadOnlySpan<byte> pixels)
    {
        const int wordAlignment = 4;
        fixed (byte* address = pixels)
            if (_source.IsCoverage)
            {
                _gl.PixelStorei(Gl.UnpackAlignment, 1);
                _gl.TexImage2D(Gl.Texture2D, level, Gl.Red8, width, height, 0, Gl.Red, Gl.UnsignedByte, address);
                _gl.PixelStorei(Gl.UnpackAlignment, wordAlignment);
            }
            else
                _gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, address);
    }

    /// <summary>Coverage is read as premultiplied white.</summary>
    private void ReadCoverageAsWhite()
    {
        var everyChannel = stackalloc int[] { Gl.Red, Gl.Red, Gl.Red, Gl.Red };
        _gl.TexParameteriv(Gl.Texture2D, Gl.SwizzleRgba, everyChannel);
    }
}
