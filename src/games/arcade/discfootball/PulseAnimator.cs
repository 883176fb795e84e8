namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>Makes a button swell and shrink again, over and over while it is shown.</summary>
public sealed class PulseAnimator : Component
{
    private const float Gap = 0.01f;

    public float intensity { get; init; } = 1.2f;
    public float animSpeed { get; init; } = 1;
    public bool animationFlag { get; private set; }
    public float startScaleX { get; private set; }
    public float startScaleY { get; private set; }
    public float endScaleX { get; private set; }
    public float endScaleY { get; private set; }

    protected override void OnEnable()
    {
        (startScaleX, startScaleY) = (Node.LocalScale.X, Node.LocalScale.Y);
        (endScaleX, endScaleY) = (startScaleX * intensity, startScaleY * intensity);
        animationFlag = true;
    }

    protected override void OnUpdate()
    {
        if (!animationFlag)
            return;
        animationFlag = false;
        Run(Pulse());
    }

    private IEnumerable<Wait> Pulse()
    {
        yield return Wait.Seconds(Gap);
        var seconds = 1 / (1.5f * animSpeed);
        foreach (var (from, to) in new[] { (0f, 1f), (1f, 0f) })
        {
            for (var t = 0f; t < 1; )
            {
                t = MathF.Min(1, t + Time.DeltaTime / seconds);
                var e = Maths.SmoothStep(0, 1, from + (to - from) * t);
                Node.LocalScale = new(
                    Maths.Lerp(startScaleX, endScaleX, e),
                    Maths.Lerp(startScaleY, endScaleY, e),
                    Node.LocalScale.Z
                );
                yield return Wait.Frame;
            }
        }
        if (Node.LocalScale.X <= startScaleX)
        {
            yield return Wait.Seconds(Gap);
            animationFlag = true;
        }
    }
}
