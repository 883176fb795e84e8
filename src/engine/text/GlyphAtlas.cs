using SkiaSharp;

namespace Lumora.Engine;

/// <summary>An app's glyph pictures, painted on demand at the size in window pixels at which they are shown.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>Larger letters are stretched from this size, so that any glyph fits a page with its outline.</summary>
    public const int MaxPixelSize = 320;

    // Small pages keep the upload that follows a new glyph cheap.
    private const int PageSize = 512;
    private const int MaxPages = 16;

    /// <summary>
    /// Pages that may pass from one scene into the next. A long session visits many scenes; each holds on to the
    /// glyphs of its texts and sizes, whose pages would otherwise stay until the atlas is full.
    /// </summary>
    private const int PagesKeptBetweenScenes = 4;
    private const int Margin = 2;

    private readonly Dictionary<Key, Entry> _entries = [];
    private Texture? _page;
    private int _pageCount;
    private int _x;
    private int _y;
    private int _shelfHeight;

    /// <summary>Rises when the full atlas starts afresh; texts then build again and so let go of the old pages.</summary>
    public int Generation { get; private set; }

    /// <summary>How many pages hold glyphs, counting the one being filled.</summary>
    public int Pages => _pageCount;

    /// <summary>Between scenes: an atlas that has grown past a few pages starts afresh with the next scene's texts.</summary>
    public void OnSceneChange()
    {
        if (_pageCount > PagesKeptBetweenScenes)
            StartAfresh();
    }

    /// <summary>The white picture of a letter, thickened all round by <paramref name="outline"/> pixels.</summary>
    public Entry Get(in Letter letter, int pixelSize, float outline)
    {
        var key = new Key(letter.Glyph.Id, letter.Bold, pixelSize, MathF.Min(outline, pixelSize / 5f));
        if (!_entries.TryGetValue(key, out var entry))
        {
            entry = Paint(key);
            _entries[key] = entry;
        }
        return entry;
    }

    private unsafe Entry Paint(Key key)
    {
        using var font = FontFace.Of(key.Bold).AtSize(key.PixelSize);
        using var path = font.GetGlyphPath(key.Glyph);
        if (path is null || path.IsEmpty)
            return default;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, key.Outline + Margin, key.Outline + Margin), true);
        var page = Reserve(bounds.Width, bounds.Height);
        fixed (byte* pixels = page.Pixels)
        {
            using var surface = SKSurface.Create(Texture.CoverageFormat(PageSize, PageSize), (nint)pixels);
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = key.Outline * 2,
                StrokeJoin = SKStrokeJoin.Round,
            };
            surface.Canvas.Translate(_x - bounds.Left, _y - bounds.Top);
            surface.Canvas.DrawPath(path, paint);
        }
        page.MarkChanged();
        var size = new Vector2(bounds.Width, bounds.Height);
        var uv = new Rect(new Vector2(_x, PageSize - _y - size.Y) / PageSize, size / PageSize);
        _x += bounds.Width;
        return new(page, new(new(bounds.Left, -bounds.Bottom), size), uv);
    }

    private Texture Reserve(int width, int height)
    {
        if (_x + width > PageSize)
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight, 0);
        if (_page is null || _y + height > PageSize)
        {
            if (_pageCount + 1 > MaxPages)
                StartAfresh();
            _pageCount++;
            _page = Texture.Coverage(PageSize, PageSize);
            _page.Name = "glyphs";
            (_x, _y, _shelfHeight) = (0, 0, 0);
        }
        _shelfHeight = Math.Max(_shelfHeight, height);
        return _page;
    }

    private void StartAfresh()
    {
        _entries.Clear();
        (_page, _pageCount) = (null, 0);
        Generation++;
    }

    /// <summary>The box is in pixels from the pen's place on the baseline. A blank glyph has no page.</summary>
    internal readonly record struct Entry(Texture? Page, Rect Box, Rect Uv);

    private readonly record struct Key(ushort Glyph, bool Bold, int PixelSize, float Outline);
}
