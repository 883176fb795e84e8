namespace Lumora.Games.Board.Tracing;

public static class StrokeSmoothing
{
    private const double NegligibleWeight = 1e-9;

    /// <summary>One Bézier curve with all the points as its control points, in <paramref name="smoothness"/> samples for each.</summary>
    public static Vector3[] MakeSmoothCurve(IReadOnlyList<Vector3> arrayToCurve, float smoothness)
    {
        var curve = new Vector3[arrayToCurve.Count * (int)MathF.Round(MathF.Max(smoothness, 1))];
        for (var i = 0; i < curve.Length; i++)
            curve[i] = PointAt(arrayToCurve, curve.Length == 1 ? 0 : i / (curve.Length - 1.0));
        return curve;
    }

    /// <summary>
    /// The point that De Casteljau's construction gives, whose cubic cost would freeze the picture after a long stroke.
    /// The Bernstein weights are built outwards from the largest, so that none overflows.
    /// </summary>
    private static Vector3 PointAt(IReadOnlyList<Vector3> points, double t)
    {
        var degree = points.Count - 1;
        var peak = (int)Math.Round(t * degree);
        var (sum, total) = (points[peak], 1.0);
        var weight = 1.0;
        for (var k = peak + 1; k <= degree && weight > NegligibleWeight; k++)
            Add(k, (degree - k + 1) * t / (k * (1 - t)));
        weight = 1;
        for (var k = peak - 1; k >= 0 && weight > NegligibleWeight; k--)
            Add(k, (k + 1) * (1 - t) / ((degree - k) * t));
        return sum / (float)total;

        void Add(int index, double ratio)
        {
            weight *= ratio;
            sum += points[index] * (float)weight;
            total += weight;
        }
    }
}
