/*
 * Turns a list of points into a smooth curve and back into points to draw. Interpolate, or
 * SamplePoints which thins the input first, fills _controlPoints; the GetDrawingPoints methods
 * then read them. Neighbouring curves share an end point, so n curves take 3n + 1 control points
 * and curve i starts at index 3i. GetDrawingPoints0 and GetDrawingPoints1 step evenly, while
 * GetDrawingPoints2 splits each curve in halves until the pieces are short or nearly straight.
 */
namespace Lumora.Games.Match.Drawing;

/// <summary>A chain of cubic curves through points, sampled more finely where it bends.</summary>
public sealed class DrawingAndColoringBezierPath
{
    public const int SegmentsPerCurve = 10;
    /// <summary>
    /// A squared length: pieces whose ends are less than 0.1 apart are not split further.
    /// </summary>
    public const float MinimumSquaredDistance = 0.01f;
    /// <summary>
    /// The dot product of the unit directions from the middle to both ends. A straight line gives
    /// -1; -0.99 is an angle of about 172 degrees, so a bend under some 8 degrees counts as
    /// straight.
    /// </summary>
    public const float DivisionThreshold = -0.99f;

    private const float Tiny = 1e-5f;
    private const float FirstSplit = 0.0001f;

    private List<Vector3> _controlPoints = [];

    public int CurveCount { get; private set; }

    public void SetControlPoints(List<Vector3> points)
    {
        // Keeps the caller's own list, not a copy. A later Interpolate clears and refills that
        // same list.
        _controlPoints = points;
        CurveCount = (_controlPoints.Count - 1) / 3;
    }

    public List<Vector3> GetControlPoints() => _controlPoints;

    /// <summary>Control points for one curve between each pair of neighbouring points.</summary>
    public void Interpolate(IReadOnlyList<Vector3> segmentPoints, float scale)
    {
        _controlPoints.Clear();
        if (segmentPoints.Count < 2)
            return;
        // The two end points add two control points each and those between add three, so 3 points
        // give 7 control points and 2 curves.
        for (var i = 0; i < segmentPoints.Count; i++)
        {
            var point = segmentPoints[i];
            if (i == 0)
            {
                _controlPoints.Add(point);
                _controlPoints.Add(point + scale * (segmentPoints[1] - point));
            }
            else if (i == segmentPoints.Count - 1)
            {
                _controlPoints.Add(point - scale * (point - segmentPoints[i - 1]));
                _controlPoints.Add(point);
            }
            else
            {
                var (before, after) = (segmentPoints[i - 1], segmentPoints[i + 1]);
                // The handles follow the line between the two neighbours, which makes the curve
                // pass through the point without a corner. For (0,0), (3,4), (6,0) and scale 0.5
                // the tangent is (1,0), both distances are 5, and the handles land on (0.5,4) and
                // (5.5,4).
                var tangent = Unit(after - before);
                _controlPoints.Add(point - scale * tangent * (point - before).Length());
                _controlPoints.Add(point);
                _controlPoints.Add(point + scale * tangent * (after - point).Length());
            }
        }
        CurveCount = (_controlPoints.Count - 1) / 3;
    }

    /// <summary>
    /// Thins the points, keeping one only where it lies far enough from the last kept one and from the next candidate,
    /// then interpolates through what is left, newest first.
    /// </summary>
    public void SamplePoints(
        IReadOnlyList<Vector3> sourcePoints,
        float minSquaredDistance,
        float maxSquaredDistance,
        float scale
    )
    {
        if (sourcePoints.Count < 2)
            return;
        var samples = new Stack<Vector3>();
        samples.Push(sourcePoints[0]);
        var candidate = sourcePoints[1];
        for (var i = 2; i < sourcePoints.Count; i++)
        {
            // Both limits are squared distances, measured to the point after the candidate: one
            // from the candidate, the other from the last kept point.
            if (
                (candidate - sourcePoints[i]).LengthSquared() > minSquaredDistance
                && (samples.Peek() - sourcePoints[i]).LengthSquared() > maxSquaredDistance
            )
                samples.Push(candidate);
            candidate = sourcePoints[i];
        }
        // With only the first point kept there is no middle sample to even out: the curve runs first to last.
        if (samples.Count > 1)
        {
            var last = samples.Pop();
            var before = samples.Peek();
            // Evens out the last two gaps by sliding the last middle sample. With the samples at 0
            // and 8 and the end at 10, the gaps are 8 and 2, so it moves back by 3 to 5.
            var tangent = Unit(before - candidate);
            var lengthNext = (candidate - last).Length();
            var lengthPrevious = (last - before).Length();
            samples.Push(last + tangent * ((lengthPrevious - lengthNext) / 2));
        }
        // The final source point is kept however close it lies, so the curve reaches the end of
        // the stroke.
        samples.Push(candidate);
        // A stack is read from the top, so curve 0 begins at the last source point.
        Interpolate([.. samples], scale);
    }

    public Vector3 CalculateBezierPoint(int curveIndex, float t)
    {
        // Valid for 0 to CurveCount - 1; beyond that the list index throws.
        var at = curveIndex * 3;
        return CalculateBezierPoint(
            t,
            _controlPoints[at],
            _controlPoints[at + 1],
            _controlPoints[at + 2],
            _controlPoints[at + 3]
        );
    }

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        // The four weights add up to 1: at t = 0.5 they are 1/8, 3/8, 3/8 and 1/8.
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>Ten points a curve, evenly in t.</summary>
    public List<Vector3> GetDrawingPoints0()
    {
        var points = new List<Vector3>();
        for (var curve = 0; curve < CurveCount; curve++)
        {
            // Later curves begin where the one before ended, so the start is added once: 2 curves
            // give 21 points.
            if (curve == 0)
                points.Add(CalculateBezierPoint(curve, 0));
            for (var step = 1; step <= SegmentsPerCurve; step++)
                points.Add(CalculateBezierPoint(curve, step / (float)SegmentsPerCurve));
        }
        return points;
    }

    /// <summary>The same points as <see cref="GetDrawingPoints0"/>, walking the control points three at a time.</summary>
    public List<Vector3> GetDrawingPoints1()
    {
        var points = new List<Vector3>();
        // Counts from the list itself and leaves out control points at the end that do not fill a
        // curve.
        for (var at = 0; at + 3 < _controlPoints.Count; at += 3)
        {
            var (p0, p1, p2, p3) = (
                _controlPoints[at],
                _controlPoints[at + 1],
                _controlPoints[at + 2],
                _controlPoints[at + 3]
            );
            if (at == 0)
                points.Add(CalculateBezierPoint(0, p0, p1, p2, p3));
            for (var step = 1; step <= SegmentsPerCurve; step++)
                points.Add(CalculateBezierPoint(step / (float)SegmentsPerCurve, p0, p1, p2, p3));
        }
        return points;
    }

    /// <summary>Few points on straight stretches, more in bends.</summary>
    public List<Vector3> GetDrawingPoints2()
    {
        var points = new List<Vector3>();
        for (var curve = 0; curve < CurveCount; curve++)
        {
            var curvePoints = FindDrawingPoints(curve);
            // Its first point is the last one of the previous curve and would appear twice.
            if (curve != 0)
                curvePoints.RemoveAt(0);
            points.AddRange(curvePoints);
        }
        return points;
    }

    public List<Vector3> FindDrawingPoints(int curveIndex)
    {
        // Both ends are in the list from the start, so the search inserts at index 1, between
        // them.
        var points = new List<Vector3> { CalculateBezierPoint(curveIndex, 0), CalculateBezierPoint(curveIndex, 1) };
        FindDrawingPoints(curveIndex, 0, 1, points, 1);
        return points;
    }

    /// <summary>
    /// Adds the points strictly between t0 and t1 in order, from insertionIndex on, and returns how
    /// many it added so that the caller can place what follows.
    /// </summary>
    public int FindDrawingPoints(int curveIndex, float t0, float t1, List<Vector3> pointList, int insertionIndex)
    {
        var left = CalculateBezierPoint(curveIndex, t0);
        var right = CalculateBezierPoint(curveIndex, t1);
        if ((left - right).LengthSquared() < MinimumSquaredDistance)
            return 0;
        var tMid = (t0 + t1) / 2;
        var mid = CalculateBezierPoint(curveIndex, tMid);
        var toLeft = Unit(left - mid);
        var toRight = Unit(right - mid);
        // The first split, with its middle at 0.5, goes on even if it looks straight: the middle
        // of an S-shaped curve can lie on the line between its ends while both halves bend.
        if (Vector3.Dot(toLeft, toRight) <= DivisionThreshold && MathF.Abs(tMid - 0.5f) >= FirstSplit)
            return 0;
        var inserted = FindDrawingPoints(curveIndex, t0, tMid, pointList, insertionIndex);
        // The left half has already pushed the place along. If it added 2 points from index 1, the
        // middle goes to 3 and the right half starts at 4.
        pointList.Insert(insertionIndex + inserted, mid);
        inserted++;
        inserted += FindDrawingPoints(curveIndex, tMid, t1, pointList, insertionIndex + inserted);
        return inserted;
    }

    /// <summary>
    /// Coinciding points give zero, where Normalize would divide by a zero length and spread NaN
    /// through the curve.
    /// </summary>
    private static Vector3 Unit(Vector3 vector) => vector.Length() <= Tiny ? Vector3.Zero : Vector3.Normalize(vector);
}
