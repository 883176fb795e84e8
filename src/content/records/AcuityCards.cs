/*
 * Offers one PNG recipe for each pair of eye and chart value, and gives other code the path and
 * wording that belong to such a pair. Recipes and PathOf share the same path rule, so a card is
 * found where it was made. Paint draws the whole chart as a rising staircase and marks the card's
 * own row.
 */
using System.Globalization;

namespace Lumora.Content;

/// <summary>The archive's pictures: for each eye and row of the chart, a card that shows where the row lies.</summary>
public sealed class AcuityCards : IContentSource
{
    private const int Width = 1200;
    private const int Height = 800;
    private const float FirstStepX = 60;
    private const float StepWidth = 77;
    private const float StepRise = 16;
    private const float Ground = 690;

    /// <summary>Null for a value that is no row of the chart.</summary>
    public static string? PathOf(int eye, float value) =>
        AcuityChart.Values.Contains(value) ? $"/Texture/Acuity/{eye}-{Format(value)}.png" : null;

    /// <summary>
    /// At least one decimal and at most two: 1 becomes "1.0" and 0.25 stays "0.25". The result is
    /// part of the picture's path, so it must not vary with the culture.
    /// </summary>
    public static string Format(float value) => value.ToString("0.0#", CultureInfo.InvariantCulture);

    public static string EyeName(int eye) => eye == VisualTestConfig.LeftEye ? "左眼" : "右眼";

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        from eye in (int[])[VisualTestConfig.LeftEye, VisualTestConfig.RightEye]
        from value in AcuityChart.Values
        select Recipe.Png(PathOf(eye, value)!, Width, Height, pen => Paint(pen, eye, value));

    private static void Paint(Pen pen, int eye, float value)
    {
        var isLeft = eye == VisualTestConfig.LeftEye;
        var colour = isLeft ? Theme.Blue : Theme.Orange;
        pen.Box(0, 0, Width, Height, Brush.Vertical(colour.Lighter(0.7f), colour.Lighter(0.9f)), 48);
        // The mascot covers the eye that is not being tested.
        pen.Sprite(isLeft ? Mascot.RightEyeCovered : Mascot.LeftEyeCovered, 210, 200, 300);
        pen.Text($"{EyeName(eye)}自测", 640, 100, 72, Theme.Ink);
        pen.Text(Format(value), 640, 235, 170, Theme.UnderWhiteText(colour));

        foreach (var (row, step) in AcuityChart.Values.Index())
        {
            // Each row stands further right and higher: row 0 is at x 60 with height 60, row 1 at
            // x 137 with height 76.
            var (x, height) = (FirstStepX + row * StepWidth, 60 + row * StepRise);
            var middle = x + StepWidth / 2;
            // Steps up to the card's value are coloured, the rest white.
            pen.Box(x + 4, Ground - height, StepWidth - 8, height, step <= value ? colour : Color.White, 16);
            pen.Text(Format(step), middle, Ground + 44, 30, Theme.Ink);
            if (step == value)
                pen.Picture("glowing-star", middle, Ground - height - 48, 84);
        }
    }
}
