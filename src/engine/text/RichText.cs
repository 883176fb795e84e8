/*
 * Reads the text once from left to right and fills the caller's list with letters that have their
 * style and glyph but no place yet. At a '<' with a '>' after it, Apply tries what lies between;
 * if it refuses, the '<' becomes a letter and reading goes on behind it. Open colours and sizes
 * lie on small stacks and bold is a count, so a closing tag brings back the style around it.
 */
using System.Globalization;
using System.Text;

namespace Lumora.Engine;

/// <summary>Turns a text into letters, obeying its color, size and b tags. Anything else in angle brackets is text.</summary>
internal static class RichText
{
    private const int MaxDepth = 8;
    /// <summary>
    /// Bounds sizes set by tags; the size passed to Parse is not limited.
    /// </summary>
    private const float MaxSize = 1000;

    public static void Parse(string text, float size, bool bold, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        var colors = new TagStack<Color>(stackalloc Color[MaxDepth]);
        var sizes = new TagStack<float>(stackalloc float[MaxDepth]);
        var boldDepth = 0;
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            // In "<<b>x" the first try sees "<b" and fails, so one '<' is kept as text and the
            // next round finds the tag.
            if (readsTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end)
            {
                if (Apply(rest[1..end], ref colors, ref sizes, ref boldDepth))
                {
                    rest = rest[(end + 1)..];
                    continue;
                }
            }
            // A surrogate pair gives one letter; a lone surrogate gives U+FFFD and a length of 1,
            // so the loop still moves on.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            // Done before the next check, which would drop a tab as a control character.
            var codePoint = rune.Value == '\t' ? ' ' : rune.Value;
            if (IsInvisible(codePoint))
                continue;
            var isBold = bold || boldDepth > 0;
            letters.Add(
                new()
                {
                    CodePoint = codePoint,
                    Bold = isBold,
                    Color = colors.Top,
                    Size = sizes.Top ?? size,
                    Glyph = codePoint == '\n' ? default : FontFace.Of(isBold).Find(codePoint),
                }
            );
        }
    }

    /// <summary>
    /// Carriage returns are among these, so "\r\n" gives a single line break.
    /// </summary>
    public static bool IsInvisible(int codePoint) =>
        codePoint is (< ' ' and not '\n') or 0x7F or (>= 0x200B and <= 0x200F) or 0xFE0F or 0xFEFF;

    /// <summary>
    /// False leaves the styles as they were. Tags must match exactly, so &lt;B&gt; is text, while a
    /// closing tag with nothing open is still swallowed.
    /// </summary>
    private static bool Apply(
        ReadOnlySpan<char> tag,
        ref TagStack<Color> colors,
        ref TagStack<float> sizes,
        ref int bold
    )
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag is "b")
            bold++;
        else if (tag is "/b")
            bold = Math.Max(0, bold - 1);
        else if (tag is "/color")
            colors.Pop();
        else if (tag is "/size")
            sizes.Pop();
        else if (tag.StartsWith("color=") && ColorOf(value) is { } color)
            colors.Push(color);
        else if (
            tag.StartsWith("size=")
            && float.TryParse(value, CultureInfo.InvariantCulture, out var size)
            && size > 0
        )
            sizes.Push(MathF.Min(size, MaxSize));
        else
            return false;
        return true;
    }

    private static Color? ColorOf(ReadOnlySpan<char> name) =>
        name switch
        {
            "red" => Color.Red,
            "green" => Color.Hex(0x008000),
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            "orange" => Color.Hex(0xFFA500),
            "white" => Color.White,
            "black" => Color.Black,
            "grey" or "gray" => Color.Grey,
            _ => Color.TryParse(name, out var color) ? color : null,
        };

    private ref struct TagStack<T>(Span<T> items)
        where T : struct
    {
        private readonly Span<T> _items = items;
        private int _count;

        public readonly T? Top => _count == 0 ? null : _items[_count - 1];

        public void Push(T item)
        {
            // A push onto a full stack replaces the top, so a ninth open tag takes the eighth's
            // place.
            _count = Math.Min(_count + 1, _items.Length);
            _items[_count - 1] = item;
        }

        public void Pop() => _count = Math.Max(0, _count - 1);
    }
}
