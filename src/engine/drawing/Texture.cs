using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Lumora.Engine;

/// <summary>
/// A picture. A <see cref="Painted"/> one is only a recipe: it costs nothing until a window draws it, holds no pixels
/// afterwards, and may be kept in a static field. Texture coordinates and pixels count from the bottom left.
/// </summary>
public sealed class Texture
{
    /// <summary>The most that graphics cards take; a decoded picture may be no larger.</summary>
    private const int LongestSide = 16384;

    private const float HalfSize = 0.5f;

    /// <summary>The shares of its size at which a JPEG decodes directly; other codecs answer with their whole size.</summary>
    private static readonly float[] CodecShares = [0.5f, 0.25f, 0.125f];

    private readonly Action<SKCanvas>? _paint;
    private readonly Filler? _fill;
    private byte[]? _pixels;

    /// <summary>Writes a picture's pixels, laid out like <see cref="Pixels"/>, into clear memory.</summary>
    public delegate void Filler(Span<byte> pixels);

    /// <summary>A clear texture whose pixels the caller fills.</summary>
    public Texture(int width, int height) => (Width, Height) = (width, height);

    private Texture(int width, int height, Action<SKCanvas> paint)
        : this(width, height) => _paint = paint;

    private Texture(int width, int height, Filler fill)
        : this(width, height) => _fill = fill;

    /// <summary>
    /// A texture whose pixels are made again whenever a window uploads them, into memory the window lends, and are not
    /// kept: for a picture that changes often and can be made afresh from its source, as a GIF's frames are. Pixels read
    /// or written through <see cref="Pixels"/> are held as any texture's until <see cref="LetPixelsGo"/>.
    /// </summary>
    public static Texture Streamed(int width, int height, Filler fill) => new(width, height, fill);

    /// <summary>
    /// A clear texture of coverage alone, one byte a pixel, drawn as white of that opacity: a quarter of the memory of
    /// a full-colour one, here and on the graphics card, for pictures that are tinted as they are drawn, such as glyphs.
    /// </summary>
    public static Texture Coverage(int width, int height) => new(width, height) { IsCoverage = true };

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether coordinates outside 0..1 wrap round; otherwise the edge is held.</summary>
    public bool Repeats { get; set; }

    /// <summary>
    /// For a picture that takes long to paint and little room to keep, such as a large drawing of many layers: the
    /// window keeps its copy when the scene that drew it closes, so that opening that scene again paints nothing, and
    /// lets it go only when its textures grow past their comfortable size.
    /// </summary>
    public bool OutlivesScene { get; set; }

    /// <summary>
    /// How many times larger than now a painted picture may yet be drawn, for one that grows as it is shown, as a
    /// carousel's pictures do: the window paints it at that larger size from the first, so that growing paints nothing
    /// again, since painting takes far longer than a frame.
    /// </summary>
    public float GrowsBy { get; set; } = 1;

    /// <summary>Off for hard-edged pixels.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Whether the texture is still just its recipe, and so can be drawn sharp at any scale.</summary>
    public bool IsPainted => _paint is not null && _pixels is null;

    /// <summary>Whether its pixels are one byte of coverage each; see <see cref="Coverage"/>.</summary>
    public bool IsCoverage { get; private init; }

    public int BytesPerPixel => IsCoverage ? 1 : 4;

    /// <summary>Whether it is a picture read from a file, which it keeps: one decoding makes its pixels again.</summary>
    public bool IsDecoded { get; private init; }

    /// <summary>Whether its pixels are held in memory, as opposed to made from its recipe when needed.</summary>
    public bool HoldsPixels => _pixels is not null;

    /// <summary>Whether its pixels are made when they are uploaded; see <see cref="Streamed"/>.</summary>
    public bool IsStreamed => _fill is not null;

    /// <summary>Rises with every change, so that a window knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Premultiplied RGBA, or a coverage texture's single byte, top row first. Call <see cref="MarkChanged"/> after
    /// writing.
    /// </summary>
    public Span<byte> Pixels =>
        _pixels ??=
            IsCoverage ? new byte[Width * Height]
            : _fill is not null ? Filled()
            : Render(Width, Height);

    public static Texture White { get; } = Painted(4, 4, canvas => canvas.Clear(SKColors.White));

    /// <summary>The canvas is <paramref name="width"/> by <paramref name="height"/> with y down. Painting must be repeatable.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint) => new(width, height, paint);

    /// <summary>Reads a PNG, a JPEG or the first frame of a GIF; null when the bytes are no whole picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (!IsOfUsableSize(codec) || !Decodes(codec, Format(codec.Info.Width, codec.Info.Height)))
            return null;
        // The file is far smaller than its pixels, so that is what is kept.
        return new(
            codec.Info.Width,
            codec.Info.Height,
            canvas =>
            {
                using var image = SKImage.FromEncodedData(file);
                DrawPicture(canvas, image);
            }
        )
        {
            IsDecoded = true,
        };
    }

    /// <summary>
    /// Like <see cref="Decode"/>, but decodes at once, so that the first drawing of the picture decodes nothing: for a
    /// picture decoded off the main thread to be shown there. The pixels serve that first painting only, and are held for
    /// it as <see cref="UnpaintedPixels"/> says; otherwise the picture keeps its file, far smaller, as <see cref="Decode"/>
    /// does. A screen of a hundred pictures, most of them out of sight, would otherwise hold all of their pixels.
    /// </summary>
    public static Texture? DecodePixels(byte[] file) => DecodePixels(file, null);

    /// <summary>
    /// Like <see cref="DecodePixels(byte[])"/>, for a picture drawn into a box of <paramref name="shownAt"/> real pixels
    /// (its width and height): it keeps only pixels enough to cover that box, which for a cover on a card is a quarter of
    /// the file's or less. A JPEG decodes straight at a half, a quarter or an eighth of its size; any other file decodes
    /// whole outside the collector's heap and is scaled down once; the pixels kept lie outside it too. Drawn larger than that at its first painting, the
    /// picture is decoded afresh from its file, so it is never blurred by it.
    /// </summary>
    public static Texture? DecodePixels(byte[] file, Vector2? shownAt)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (!IsOfUsableSize(codec))
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var format = Format(width, height);
        var box = shownAt is { } shown ? Format(Covering(width, height, shown)) : format;
        if (DecodeAt(codec, format, box) is not var (pixels, kept))
            return null;
        var unpainted = UnpaintedPixels.Hold(pixels);
        return new Texture(
            width,
            height,
            canvas =>
            {
                var isEnough = kept.Width == width || MathF.Abs(canvas.TotalMatrix.ScaleX) * width <= kept.Width + 1;
                var decoded = unpainted.Take();
                if (decoded is null || !isEnough)
                {
                    if (decoded is not null)
                        UnpaintedPixels.Return(decoded);
                    using var image = SKImage.FromEncodedData(file);
                    DrawPicture(canvas, image);
                    return;
                }
                canvas.Save();
                canvas.Scale((float)width / kept.Width, (float)height / kept.Height);
                DrawPixels(canvas, kept, decoded);
                canvas.Restore();
                UnpaintedPixels.Return(decoded);
            }
        )
        {
            IsDecoded = true,
        };
    }

    public void MarkChanged() => Version++;

    /// <summary>
    /// Writes a streamed texture's current pixels into clear memory of 4 x width x height bytes: those it holds, or
    /// else those its source makes.
    /// </summary>
    public void FillInto(Span<byte> pixels)
    {
        if (_pixels is { } held)
            held.CopyTo(pixels);
        else
            _fill?.Invoke(pixels);
    }

    /// <summary>A streamed texture forgets the pixels it holds, to make them afresh when they are next needed.</summary>
    public void LetPixelsGo()
    {
        if (_fill is not null)
            _pixels = null;
    }

    private byte[] Filled()
    {
        var pixels = new byte[Width * Height * 4];
        _fill!(pixels);
        return pixels;
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(x, y);
        if (IsCoverage)
            return pixel[0] == 0 ? Color.Clear : new(1, 1, 1, pixel[0] / 255f);
        float alpha = pixel[3];
        return alpha == 0 ? Color.Clear : new(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var stored = new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A).ToSkia();
        var pixel = PixelAt(x, y);
        if (IsCoverage)
            pixel[0] = stored.Alpha;
        else
            (pixel[0], pixel[1], pixel[2], pixel[3]) = (stored.Red, stored.Green, stored.Blue, stored.Alpha);
        MarkChanged();
    }

    /// <summary>Draws the picture on a canvas, at its own size with its top left corner at the origin.</summary>
    public void DrawOn(SKCanvas canvas)
    {
        if (_pixels is null)
        {
            _paint?.Invoke(canvas);
            return;
        }
        var sampling = new SKSamplingOptions(Smooth ? SKFilterMode.Linear : SKFilterMode.Nearest);
        if (IsCoverage)
        {
            // Coverage alone takes the paint's colour.
            using var coverage = SKImage.FromPixelCopy(CoverageFormat(Width, Height), _pixels);
            using var white = new SKPaint { Color = SKColors.White };
            canvas.DrawImage(coverage, 0, 0, sampling, white);
            return;
        }
        using var image = SKImage.FromPixelCopy(Format(Width, Height), _pixels);
        canvas.DrawImage(image, 0, 0, sampling);
    }

    /// <summary>The picture at any size, laid out like <see cref="Pixels"/>.</summary>
    public byte[] Render(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        RenderInto(pixels, width, height);
        return pixels;
    }

    /// <summary>
    /// Like <see cref="Render"/>, into memory the caller holds, which must be clear and 4 x width x height bytes long:
    /// a window that only uploads the pixels leaves no large array behind for the collector.
    /// </summary>
    public unsafe void RenderInto(Span<byte> pixels, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height * 4);
        fixed (byte* address = pixels)
        {
            using var surface = SKSurface.Create(Format(width, height), (nint)address);
            surface.Canvas.Scale((float)width / Width, (float)height / Height);
            DrawOn(surface.Canvas);
        }
    }

    /// <summary>
    /// Encodes the pixels where they are, or, for a recipe, paints it into memory that goes once the file is made: a
    /// content server that paints a hundred covers leaves no pixels of them for the collector.
    /// </summary>
    public unsafe byte[] EncodePng()
    {
        var format = Format(Width, Height);
        if (_pixels is { } held && !IsCoverage)
            fixed (byte* address = held)
                return EncodePng(new SKPixmap(format, (nint)address));
        using var painted = new SKBitmap(format);
        painted.Erase(SKColors.Transparent);
        RenderInto(painted.GetPixelSpan(), Width, Height);
        return EncodePng(painted.PeekPixels());
    }

    /// <summary>
    /// Blending two mipmap levels costs a software canvas several times a plain draw. Down to half its size a picture
    /// is sampled itself, and below that from the nearest level.
    /// </summary>
    private static void DrawPicture(SKCanvas canvas, SKImage image)
    {
        var matrix = canvas.TotalMatrix;
        var scale = MathF.Min(MathF.Abs(matrix.ScaleX), MathF.Abs(matrix.ScaleY));
        var levels = scale >= HalfSize ? SKMipmapMode.None : SKMipmapMode.Nearest;
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, levels));
    }

    private static byte[] EncodePng(SKPixmap pixels)
    {
        using (pixels)
        using (var image = SKImage.FromPixels(pixels))
        using (var file = image.Encode(SKEncodedImageFormat.Png, 100))
            return file.ToArray();
    }

    /// <summary>
    /// Draws pixels without a copy of them, which a raster canvas, the only kind that pictures are painted on, does at
    /// once.
    /// </summary>
    private static void DrawPixels(SKCanvas canvas, SKImageInfo format, PixelBlock pixels)
    {
        using var pixmap = new SKPixmap(format, pixels.Address);
        using var image = SKImage.FromPixels(pixmap);
        DrawPicture(canvas, image);
    }

    /// <summary>
    /// Whether the whole picture decodes. Row by row where the format allows, so that checking a picture keeps none of
    /// its pixels; otherwise into memory that goes at once.
    /// </summary>
    private static unsafe bool Decodes(SKCodec codec, SKImageInfo format)
    {
        if (codec.StartScanlineDecode(format) != SKCodecResult.Success)
        {
            using var scratch = new SKBitmap(format);
            return codec.GetPixels(format, scratch.GetPixels()) == SKCodecResult.Success;
        }
        var row = new byte[format.RowBytes];
        fixed (byte* address = row)
            for (var line = 0; line < format.Height; line++)
                if (codec.GetScanlines((nint)address, 1, format.RowBytes) != 1)
                    return false;
        return true;
    }

    /// <summary>The least size, in the picture's proportions, that covers the box; never more than its own.</summary>
    private static (int Width, int Height) Covering(int width, int height, Vector2 box)
    {
        var scale = MathF.Min(1, MathF.Max(box.X / width, box.Y / height));
        return (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
    }

    /// <summary>
    /// The picture's pixels at the size of the box or, where the codec scales as it decodes, at the least of its sizes
    /// that is no smaller, and their layout; null when the file does not decode whole.
    /// </summary>
    private static (PixelBlock Pixels, SKImageInfo Format)? DecodeAt(SKCodec codec, SKImageInfo whole, SKImageInfo box)
    {
        if (box.Size == whole.Size)
            return DecodeInto(codec, whole) is { } pixels ? (pixels, whole) : null;
        var direct = whole;
        foreach (var share in CodecShares)
        {
            var size = codec.GetScaledDimensions(share);
            if (size.Width >= box.Width && size.Height >= box.Height && size.Width < direct.Width)
                direct = Format(size.Width, size.Height);
        }
        if (direct.Size != whole.Size)
            return DecodeInto(codec, direct) is { } scaled ? (scaled, direct) : null;
        using var decoded = new SKBitmap(whole);
        if (codec.GetPixels(whole, decoded.GetPixels()) != SKCodecResult.Success)
            return null;
        using var image = SKImage.FromBitmap(decoded);
        var small = UnpaintedPixels.Rent(box.BytesSize);
        ScaleInto(small, box, image);
        return (small, box);
    }

    /// <summary>The pixels decoded whole into memory for unpainted pictures; null when the file does not decode whole.</summary>
    private static PixelBlock? DecodeInto(SKCodec codec, SKImageInfo format)
    {
        var pixels = UnpaintedPixels.Rent(format.BytesSize);
        if (codec.GetPixels(format, pixels.Address) == SKCodecResult.Success)
            return pixels;
        UnpaintedPixels.Return(pixels);
        return null;
    }

    /// <summary>Draws the picture over the whole of memory laid out as <paramref name="format"/>, sampled as painting would.</summary>
    private static void ScaleInto(PixelBlock pixels, SKImageInfo format, SKImage image)
    {
        using var surface = SKSurface.Create(format, pixels.Address);
        surface.Canvas.Scale((float)format.Width / image.Width, (float)format.Height / image.Height);
        DrawPicture(surface.Canvas, image);
    }

    /// <summary>A damaged header can claim a size whose pixels would not even fit in memory.</summary>
    private static bool IsOfUsableSize([NotNullWhen(true)] SKCodec? codec) =>
        codec is { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } };

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKImageInfo Format((int Width, int Height) size) => Format(size.Width, size.Height);

    /// <summary>The layout of a coverage texture's pixels, for painting into them.</summary>
    public static SKImageInfo CoverageFormat(int width, int height) =>
        new(width, height, SKColorType.Alpha8, SKAlphaType.Premul);

    private Span<byte> PixelAt(int x, int y) =>
        Pixels.Slice(((Height - 1 - y) * Width + x) * BytesPerPixel, BytesPerPixel);
}
