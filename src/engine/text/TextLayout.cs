using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>A text measured and broken into lines. It needs no window and reuses its storage.</summary>
internal sealed class TextLayout
{
    /// <summary>A line's height as a share of its largest letter.</summary>
    public const float LineHeight = 1.3f;

    /// <summary>How far the middle of a Chinese character lies above the baseline, as a share of its size.</summary>
    public const float MiddleAboveBaseline = 0.38f;

    /// <summary>Keeps a text in a box of exactly its own width from wrapping over a rounding error.</summary>
    private const float Slack = 0.05f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private float _fontSize;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);
    public Vector2 Size { get; private set; }

    public void SetText(string text, float fontSize, bool bold, bool readsTags)
    {
        _fontSize = fontSize;
        RichText.Parse(text, fontSize, bold, readsTags, _letters);
    }

    /// <summary>Breaks the text into lines no wider than <paramref name="maxWidth"/> and gives their overall size.</summary>
    public Vector2 Break(float maxWidth, float lineSpacing)
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        _lines.Clear();
        float width = 0,
            top = 0,
            height = 0;
        var start = 0;
        bool hasMore;
        do
        {
            var end = EndOfLine(letters, start, maxWidth + Slack);
            float x = 0,
                inkWidth = 0,
                size = end > start ? 0 : _fontSize;
            foreach (ref var letter in letters[start..end])
            {
                letter.X = x;
                x += letter.Advance;
                size = MathF.Max(size, letter.Size);
                if (!letter.IsSpace)
                    inkWidth = x;
            }
            _lines.Add(new(start, end, inkWidth, top + size * (LineHeight / 2 + MiddleAboveBaseline)));
            width = MathF.Max(width, inkWidth);
            height = top + size * LineHeight;
            top += size * LineHeight * lineSpacing;
            hasMore = end < letters.Length || (end > start && letters[end - 1].CodePoint == '\n');
            start = end;
        } while (hasMore);
        return Size = new(width, height);
    }

    private static int EndOfLine(ReadOnlySpan<Letter> letters, int start, float maxWidth)
    {
        var lastChance = start;
        var x = 0f;
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].CodePoint == '\n')
                return i + 1;
            if (i > start && LineBreaks.AllowedBetween(letters[i - 1], letters[i]))
                lastChance = i;
            x += letters[i].Advance;
            if (x > maxWidth && i > start && !letters[i].IsSpace)
                return lastChance > start ? lastChance : i;
        }
        return letters.Length;
    }

    /// <summary>The letters from Start up to End; the baseline is measured down from the top of the text.</summary>
    internal readonly record struct Line(int Start, int End, float Width, float Baseline);
}
