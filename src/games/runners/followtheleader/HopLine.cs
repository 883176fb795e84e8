/*
 * Collects points in a line renderer, then fades both gradient colours to transparent and destroys
 * its own node. Points should be added before FadeOut, since the node lasts only FadeOutDuration
 * after it.
 */
namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>The line the leader's hops leave in the air, which fades once the route is done.</summary>
public sealed class HopLine(LineRenderer lineRenderer, Color start, Color end) : Component
{
    public float FadeOutDuration { get; init; } = 1.5f;
    public LineRenderer Line => lineRenderer;

    public void AddPosition(Vector3 point) => lineRenderer.Points.Add(point);

    public void FadeOut() => Run(FadingOut());

    protected override void OnCreate() => lineRenderer.Gradient = new(start, end);

    public IEnumerable<Wait> FadingOut()
    {
        for (var t = 0f; t < FadeOutDuration; )
        {
            // Time is added before the colour is set, so the last pass reaches a share of 1 and
            // the line is fully transparent when it is destroyed.
            t += Time.DeltaTime;
            var share = Maths.Clamp01(t / FadeOutDuration);
            lineRenderer.Gradient = new(
                start.WithAlpha(Maths.Lerp(start.A, 0, share)),
                end.WithAlpha(Maths.Lerp(end.A, 0, share))
            );
            yield return Wait.Frame;
        }
        Node.Destroy();
    }
}
