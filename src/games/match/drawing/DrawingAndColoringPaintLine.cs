/*
 * A drip is a line of two points whose lower end eases towards a target while its width there
 * eases to a target width. The creator sets widths, points and speeds, then calls Begin, which
 * lays both points at the start and lets OnUpdate move the second.
 */
namespace Lumora.Games.Match.Drawing;

/// <summary>A drip of paint that runs down from a stroke and thins as it goes.</summary>
public sealed class DrawingAndColoringPaintLine(LineRenderer lineRenderer) : Component
{
    /// <summary>
    /// Compared with a squared distance, this means 0.001 units for position; the width is compared
    /// directly.
    /// </summary>
    private const float Settled = 1e-6f;

    public LineRenderer LineRenderer => lineRenderer;
    public bool IsLerping { get; private set; }
    public float StartWidth { get; private set; }
    public float EndWidth { get; private set; }
    public float TargetWidth { get; private set; }
    public float WidthLerpSpeed { get; set; }
    public float MoveLerpSpeed { get; set; }
    public Vector3 FirstPoint { get; private set; }
    public Vector3 SecondPoint { get; private set; }
    public Vector3 TargetPoint { get; private set; }

    public void SetWidthDetails(float width, float targetWidth) =>
        (StartWidth, EndWidth, TargetWidth) = (width, width, targetWidth);

    public void SetPointsDetails(Vector3 point, Vector3 target) =>
        (FirstPoint, SecondPoint, TargetPoint) = (point, point, target);

    public void Begin()
    {
        lineRenderer.SetPoints(FirstPoint, SecondPoint);
        ApplyWidths();
        IsLerping = true;
    }

    protected override void OnUpdate()
    {
        // Once it has run its course nothing visible changes, so a settled drip costs nothing.
        if (
            !IsLerping
            || (
                Vector3.DistanceSquared(SecondPoint, TargetPoint) < Settled
                && MathF.Abs(EndWidth - TargetWidth) < Settled
            )
        )
            return;
        // The share of the remaining way covered this frame: speed 6 over 0.02 s gives 0.12.
        // Clamping at 1 stops a long frame from overshooting.
        var move = Math.Clamp(MoveLerpSpeed * Time.DeltaTime, 0, 1);
        SecondPoint = new(
            SecondPoint.X + (TargetPoint.X - SecondPoint.X) * move,
            SecondPoint.Y + (TargetPoint.Y - SecondPoint.Y) * move,
            SecondPoint.Z
        );
        lineRenderer.Points[^1] = SecondPoint;
        EndWidth += (TargetWidth - EndWidth) * Math.Clamp(WidthLerpSpeed * Time.DeltaTime, 0, 1);
        ApplyWidths();
    }

    private void ApplyWidths()
    {
        lineRenderer.Width = StartWidth;
        // The curve scales Width, so 0.1 narrowing to 0.05 ends at 0.5. A zero start would divide
        // by zero.
        lineRenderer.WidthCurve = StartWidth == 0 ? null : Curve.Linear((0, 1), (1, EndWidth / StartWidth));
    }
}
