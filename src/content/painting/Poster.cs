/*
 * Paints a title over a meadow and shares the width below it among the steps, one card each. Each
 * card has its own origin at its top left corner, so its contents are placed without regard to the
 * others.
 */
namespace Lumora.Content;

/// <summary>Instructions as one picture: a title over a row of numbered cards.</summary>
public static class Poster
{
    private const int Width = 1440;
    private const int Height = 810;
    private const float Margin = 48;
    private const float Gap = 28;
    private const float CardTop = 170;

    public static Recipe Png(string path, string title, Func<IReadOnlyList<Step>> steps) =>
        Recipe.Png(path, Width, Height, pen => Paint(pen, title, steps()));

    private static void Paint(Pen pen, string title, IReadOnlyList<Step> steps)
    {
        pen.Sprite(Backdrops.Meadow(Width, Height), Width / 2f, Height / 2f, Width);
        pen.Paragraph(
            title,
            Width / 2f,
            88,
            new(Width - 2 * Margin, 100),
            68,
            Brush.Solid(Theme.Ink).Outlined(Color.White, 12)
        );
        // Four steps get (1440 - 96 - 84) / 4 = 315 each.
        var width = (Width - 2 * Margin - Gap * (steps.Count - 1)) / steps.Count;
        for (var i = 0; i < steps.Count; i++)
        {
            using (pen.At(Margin + i * (width + Gap), CardTop))
                PaintCard(pen, steps[i], i + 1, new(width, Height - CardTop - Margin));
        }
    }

    private static void PaintCard(Pen pen, Step step, int number, Vector2 size)
    {
        pen.Box(0, 0, size.X, size.Y, Brush.Solid(Theme.Paper).Shadowed(), Theme.Corner);
        // The picture shrinks to fit a narrow card but is never enlarged. An animated step shows
        // its state at time 0.
        using (pen.At(size.X / 2, 205, MathF.Min(1, (size.X - Margin) / Step.Side)))
            step.Paint(pen, 0);
        pen.Circle(50, 50, 32, Theme.UnderWhiteText(Theme.Orange));
        pen.Text(number.ToString(), 50, 50, 42, Color.White);
        // The box is 210 high round a point 118 above the bottom edge, which leaves 13 below it.
        pen.Paragraph(step.Text, size.X / 2, size.Y - 118, new(size.X - Margin, 210), 44, Theme.Ink);
    }
}
