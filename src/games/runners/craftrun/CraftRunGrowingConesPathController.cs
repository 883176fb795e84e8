/*
 * Keeps each cone pulsing between nothing and a size of its own. The base class calls DressOne for
 * each obstacle a frame after the path is enabled; that sets the size and starts one ScalingCone
 * loop per cone, so the cones drift out of step.
 */
namespace Lumora.Games.Runners.CraftRun;

/// <summary>Cones that shrink away and grow back for ever, each at its own pace and along its own curves.</summary>
public sealed class CraftRunGrowingConesPathController(IReadOnlyList<Node> growingCones)
    : CraftRunPathController(growingCones)
{
    public float MinScale { get; init; } = 1;
    public float MaxScale { get; init; } = 2;
    public float MinScalingUpTime { get; init; } = 1;
    public float MaxScalingUpTime { get; init; } = 3;
    public float MinScalingDownTime { get; init; } = 1;
    public float MaxScalingDownTime { get; init; } = 1.5f;
    public Ease ScalingUpEase { get; init; }
    public Ease ScalingDownEase { get; init; }

    protected override void DressOne(Node obstacle)
    {
        obstacle.LocalScale = Vector3.One * Draw(MinScale, MaxScale);
        Run(ScalingCone(obstacle));
    }

    private IEnumerable<Wait> ScalingCone(Node cone)
    {
        while (true)
        {
            var down = Draw(MinScalingDownTime, MaxScalingDownTime);
            // Both halves of the cycle scale from this size, so it is read before the shrinking
            // starts. A cone at 2 with InQuad stands at 1.5 halfway down, since the curve gives
            // 0.25 there.
            var start = cone.LocalScale;
            for (var t = 0f; t < down; )
            {
                t += Time.DeltaTime;
                var f = Math.Clamp(ScalingDownEase.Unclamped(t / down), 0, 1);
                cone.LocalScale = start - start * f;
                yield return Wait.Frame;
            }
            var up = Draw(MinScalingUpTime, MaxScalingUpTime);
            for (var t = 0f; t < up; )
            {
                t += Time.DeltaTime;
                cone.LocalScale = start * Math.Clamp(ScalingUpEase.Unclamped(t / up), 0, 1);
                yield return Wait.Frame;
            }
        }
    }
}
