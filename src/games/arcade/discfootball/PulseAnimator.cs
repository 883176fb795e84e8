/*
 * Pulses the node's scale between its size when enabled and that size times Intensity.
 * AnimationFlag links the parts: OnEnable raises it, OnUpdate lowers it and starts one Pulse, and
 * Pulse raises it again at its end, so pulses follow each other without overlapping.
 */
namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>Makes a button swell and shrink again, over and over while it is shown.</summary>
public sealed class PulseAnimator : Component
{
    private const float Gap = 0.01f;

    public float Intensity { get; init; } = 1.2f;
    public float AnimSpeed { get; init; } = 1;
    public bool AnimationFlag { get; private set; }
    public float StartScaleX { get; private set; }
    public float StartScaleY { get; private set; }
    public float EndScaleX { get; private set; }
    public float EndScaleY { get; private set; }

    protected override void OnEnable()
    {
        (StartScaleX, StartScaleY) = (Node.LocalScale.X, Node.LocalScale.Y);
        (EndScaleX, EndScaleY) = (StartScaleX * Intensity, StartScaleY * Intensity);
        AnimationFlag = true;
    }

    protected override void OnUpdate()
    {
        if (!AnimationFlag)
            return;
        AnimationFlag = false;
        Run(Pulse());
    }

    private IEnumerable<Wait> Pulse()
    {
        yield return Wait.Seconds(Gap);
        // Length of one half, up or down: at AnimSpeed 1 it is 1 / 1.5, about 0.67 s, and doubling
        // the speed halves it.
        var seconds = 1 / (1.5f * AnimSpeed);
        foreach (var (from, to) in new[] { (0f, 1f), (1f, 0f) })
        {
            for (var t = 0f; t < 1; )
            {
                // Capped at 1 so that each half ends exactly on its target scale, even after a
                // long frame.
                t = MathF.Min(1, t + Time.DeltaTime / seconds);
                var e = Maths.SmoothStep(0, 1, from + (to - from) * t);
                Node.LocalScale = new(
                    Maths.Lerp(StartScaleX, EndScaleX, e),
                    Maths.Lerp(StartScaleY, EndScaleY, e),
                    Node.LocalScale.Z
                );
                yield return Wait.Frame;
            }
        }
        // The next pulse is allowed only once the width is back to its start.
        if (Node.LocalScale.X <= StartScaleX)
        {
            yield return Wait.Seconds(Gap);
            AnimationFlag = true;
        }
    }
}
