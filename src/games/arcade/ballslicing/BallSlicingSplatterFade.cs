/*
 * Sets two timers going at the start: the node's destruction and the Fade routine, which waits and
 * then lowers the sprite's alpha towards 0.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>A juice splatter that stays a while, fades out over a second and goes.</summary>
public sealed class BallSlicingSplatterFade(float timeBeforeFadeStarts) : Component
{
    private const float FadeSeconds = 1;
    private const float Linger = 2;

    public float TimeBeforeFadeStarts { get; } = timeBeforeFadeStarts;

    public IEnumerable<Wait> Fade(float initFadeDelay, float aValue, float aTime)
    {
        if (Node.GetInChildren<SpriteRenderer>() is not { } splatterQuadRenderer)
            yield break;
        yield return Wait.Seconds(initFadeDelay);
        // Read after the wait, so the fade starts from the alpha of that moment.
        var a0 = splatterQuadRenderer.Alpha;
        for (var t = 0f; t < 1; t += Time.DeltaTime / aTime)
        {
            splatterQuadRenderer.Alpha = a0 + Math.Clamp(t, 0, 1) * (aValue - a0);
            yield return Wait.Frame;
        }
    }

    protected override void OnStart()
    {
        // With a delay of 2.5 the fade runs from 2.5 to about 3.5 seconds and the node goes at
        // 4.5.
        Node.DestroyAfter(TimeBeforeFadeStarts + Linger);
        Run(Fade(TimeBeforeFadeStarts, 0, FadeSeconds));
    }
}
