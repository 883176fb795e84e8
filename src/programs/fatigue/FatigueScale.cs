using Lumora.Programs.EyeTests;

namespace Lumora.Programs.Fatigue;

/// <summary>The results 1 (coarsest) to 57, which subdivide the first eleven rows of the acuity chart.</summary>
public static class FatigueScale
{
    public const int Finest = 57;

    /// <summary>The results whose E is exactly that of a chart row.</summary>
    private static readonly int[] RowStarts = [1, 2, 4, 7, 10, 14, 19, 25, 31, 43, Finest];

    /// <summary>The E's side in millimetres at 5 m for each step, from the finest to the coarsest.</summary>
    public static IReadOnlyList<float> FatigueVisualData { get; } =
    [.. Enumerable.Range(0, Finest).Select(step => Millimetres(Finest - step))];

    /// <summary>The chart row, counted from 1, that a result has reached.</summary>
    public static int RowNum(int index) =>
        index > Finest ? RowStarts.Length - 1 : Math.Max(1, RowStarts.Count(start => start <= index));

    private static float Millimetres(int result)
    {
        var row = RowNum(result) - 1;
        var onward = result == Finest ? 0 : Maths.InverseLerp(RowStarts[row], RowStarts[row + 1], result);
        return AcuityChart.Millimetres(row + onward);
    }
}
