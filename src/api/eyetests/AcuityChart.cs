namespace Lumora.Api;

/// <summary>The standard logarithmic chart, from its coarsest row to its finest.</summary>
public static class AcuityChart
{
    /// <summary>The distance for which the chart's sizes are given.</summary>
    public const int DistanceCm = 500;

    private const float CoarsestMillimetres = 72.72f;
    private const float RowsPerDecade = 10;

    public static IReadOnlyList<float> Values { get; } =
    [0.1f, 0.12f, 0.15f, 0.2f, 0.25f, 0.3f, 0.4f, 0.5f, 0.6f, 0.8f, 1, 1.2f, 1.5f, 2];

    /// <summary>The E's side at a row, counted from 0, or between two rows.</summary>
    public static float Millimetres(float row) => CoarsestMillimetres / MathF.Pow(10, row / RowsPerDecade);
}
