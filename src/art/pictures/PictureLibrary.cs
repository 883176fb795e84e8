using System.Collections.Concurrent;
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Lumora.Art;

/// <summary>
/// The embedded file of vector pictures. It is read where it lies in the mapped assembly: only an index of names is
/// built, and a picture is parsed when it is first drawn.
/// </summary>
internal sealed class PictureLibrary
{
    /// <summary>The side of the square that every picture is drawn in.</summary>
    public const float Side = 32;

    /// <summary>
    /// A picture of the kinds of element that the library's pictures use, read once in the background so that the SVG
    /// reader has its code for each ready before a picture needs it: a process took 200 to 300 ms over its first picture
    /// with a filter, and 3 ms over the next.
    /// </summary>
    private const string WarmUpBody = """
        <defs>
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <radialGradient id="b" cx="0" cy="0" r="1" gradientTransform="translate(16 16) scale(8)"
            gradientUnits="userSpaceOnUse"><stop stop-color="#fff"/><stop offset="1" stop-opacity="0"/></radialGradient>
          <clipPath id="c"><path d="M0 0h32v32H0z"/></clipPath>
          <filter id="d" x="0" y="0" width="32" height="32" color-interpolation-filters="sRGB"
            filterUnits="userSpaceOnUse">
            <feFlood flood-opacity="0" result="ground"/>
            <feColorMatrix in="SourceAlpha" result="alpha" values="0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 127 0"/>
            <feOffset dy="1"/><feGaussianBlur stdDeviation="1"/>
            <feColorMatrix values="0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.25 0"/>
            <feBlend in2="ground" result="shadow"/><feBlend in="SourceGraphic" in2="shadow"/>
          </filter>
        </defs>
        <g clip-path="url(#c)" filter="url(#d)" opacity="0.5">
          <path fill="url(#a)" fill-rule="evenodd" stroke="#000" stroke-width="1.5" stroke-linecap="round"
            d="M2 2h28v28H2zm4 4h20v20H6z"/>
          <circle cx="16" cy="16" r="8" fill="url(#b)"/><ellipse cx="8" cy="8" rx="2" ry="1"/>
          <rect x="1" y="1" width="4" height="4" rx="1"/>
        </g>
        """;

    private readonly UnmanagedMemoryStream _file = (UnmanagedMemoryStream)
        typeof(PictureLibrary).Assembly.GetManifestResourceStream("picture-library.json")!;
    private readonly Dictionary<string, Entry> _entries = [];
    private readonly ConcurrentDictionary<Entry, SKPicture> _parsed = new();
    private readonly Lock _parser = new();

    private PictureLibrary()
    {
        var reader = new Utf8JsonReader(Bytes);
        reader.Read();
        while (NextProperty(ref reader) is { } section)
        {
            if (section == "icons")
                IndexPictures(ref reader);
            else if (section == "aliases")
                IndexAliases(JsonElement.ParseValue(ref reader));
            else
                reader.Skip();
        }
        Names = [.. _entries.Keys];
        // Indexing touched every page of the file; drawing reads back only the pictures it needs.
        MappedPages.Release(Bytes);
        Task.Run(() => Record(WarmUpBody).Dispose());
    }

    public static PictureLibrary Shared { get; } = new();

    public IReadOnlyList<string> Names { get; }

    private unsafe ReadOnlySpan<byte> Bytes => new(_file.PositionPointer, (int)_file.Length);

    public bool Has(string name) => _entries.ContainsKey(name);

    public void Paint(string name, SKCanvas canvas)
    {
        var entry = _entries[name];
        using var saved = new SKAutoCanvasRestore(canvas);
        if (entry.Mirrored)
            canvas.Scale(-1, 1, Side / 2, 0);
        canvas.DrawPicture(_parsed.GetOrAdd(entry, Parse));
    }

    private static string? NextProperty(ref Utf8JsonReader reader)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.PropertyName)
            return null;
        var name = reader.GetString();
        reader.Read();
        return name;
    }

    private void IndexPictures(ref Utf8JsonReader reader)
    {
        while (NextProperty(ref reader) is { } name)
        {
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            _entries[name] = new(start, Mirrored: false);
        }
    }

    private void IndexAliases(JsonElement aliases)
    {
        foreach (var alias in aliases.EnumerateObject())
        {
            if (_entries.TryGetValue(alias.Value.GetProperty("parent").GetString()!, out var parent))
                _entries[alias.Name] = parent with { Mirrored = alias.Value.TryGetProperty("hFlip", out _) };
        }
    }

    private SKPicture Parse(Entry entry)
    {
        var reader = new Utf8JsonReader(Bytes[entry.Start..]);
        var body = JsonElement.ParseValue(ref reader).GetProperty("body").GetString();
        // The recording is kept; the pages read for it would stay resident, with the system's read-ahead around them.
        MappedPages.ReleaseRead(Bytes.Slice(entry.Start, (int)reader.BytesConsumed), Bytes);
        return Record(body);
    }

    private SKPicture Record(string? body)
    {
        using var svg = new SKSvg();
        // The SVG reader fills shared tables as it goes.
        lock (_parser)
            svg.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="{Side}" height="{Side}">{body}</svg>""");
        // A recording of the strokes is far smaller than the document that they came from.
        using var recorder = new SKPictureRecorder();
        svg.Picture!.Playback(recorder.BeginRecording(SKRect.Create(Side, Side)));
        return recorder.EndRecording();
    }

    private readonly record struct Entry(int Start, bool Mirrored);
}
