/*
 * Shows the banner at full opacity whenever the component is enabled, waits, lowers the opacity
 * frame by frame and then deactivates the node.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Lets the stage banner stand a moment and then fade away.</summary>
public sealed class StageBanner(FadeGroup fade) : Component
{
    private const float StandSeconds = 2;
    private const float FadeSeconds = 0.6f;

    protected override void OnEnable()
    {
        fade.Alpha = 1;
        Run(Leave());
    }

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(StandSeconds);
        for (var faded = 0f; faded < FadeSeconds; faded += Time.DeltaTime)
        {
            // Falls in a straight line: after 0.3 of the 0.6 seconds, alpha is 0.5.
            fade.Alpha = 1 - faded / FadeSeconds;
            yield return Wait.Frame;
        }
        Node.Active = false;
    }
}
