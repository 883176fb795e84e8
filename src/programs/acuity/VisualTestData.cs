using System.Globalization;
using Lumora.Programs.EyeTests;

namespace Lumora.Programs.Acuity;

/// <summary>The chart that the test runs down, from the coarsest row to the finest.</summary>
public sealed record VisualTestData(IReadOnlyList<VisualTestData.VisualTestRow> VisualTestDataList)
{
    /// <summary>One row.</summary>
    /// <param name="Multiple">Millimetres at 5 m for the row's successive E's; the last entry repeats.</param>
    public sealed record VisualTestRow(float Value, float[] Multiple);

    public static VisualTestData Standard { get; } =
        new([.. AcuityChart.Values.Select((value, row) => new VisualTestRow(value, [AcuityChart.Millimetres(row)]))]);

    /// <summary>A row's value as charts print it: 0.12, 0.5, 1.0.</summary>
    public static string Format(float value) => value.ToString("0.0#", CultureInfo.InvariantCulture);

    public float GetMultiple(int currentIndex, int rowIndex)
    {
        var sizes = VisualTestDataList[currentIndex].Multiple;
        return sizes[Math.Min(rowIndex, sizes.Length - 1)];
    }
}
