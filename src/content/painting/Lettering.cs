namespace Lumora.Content;

/// <summary>Text that has to fit a width.</summary>
public static class Lettering
{
    private const float LineHeight = 1.35f;
    private const float NarrowShare = 0.62f;
    private const int ShortestLastLine = 4;
    private const string Pauses = "，。；：！？、";
    private const string NeverFirst = Pauses + "）”》";

    /// <summary>Lines centred on the point, made smaller if that is what it takes to fit them into the box.</summary>
    public static void Paragraph(this Pen pen, string text, float x, float y, Vector2 box, float size, Brush brush)
    {
        var lines = Wrap(text, box.X / size);
        while (lines.Count * size * LineHeight > box.Y && size > 1)
            lines = Wrap(text, box.X / --size);
        for (var i = 0; i < lines.Count; i++)
            pen.Text(lines[i], x, y + (i - (lines.Count - 1) / 2f) * size * LineHeight, size, brush);
    }

    private static List<string> Wrap(string text, float ems)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            for (var rest = paragraph; rest.Length > 0; rest = rest[lines[^1].Length..])
                lines.Add(rest[..BreakAt(rest, ems)]);
        }
        return lines;
    }

    private static int BreakAt(string text, float ems)
    {
        var (end, width) = (0, 0f);
        while (end < text.Length && (width += char.IsAscii(text[end]) ? NarrowShare : 1) <= ems)
            end++;
        if (end == text.Length)
            return end;
        // After a pause if there is one not too far back, so that phrases stay whole.
        var pause = text.AsSpan(0, end).LastIndexOfAny(Pauses) + 1;
        if (pause > end / 3)
            return pause;
        // A last line is never left with just a character or two.
        end = Math.Max(1, Math.Min(end, text.Length - ShortestLastLine));
        return end > 1 && NeverFirst.Contains(text[end]) ? end - 1 : end;
    }
}
