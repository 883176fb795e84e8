/*
 * Switches the given renderer on and off in an endless routine begun at start; both durations are
 * read anew in each cycle, by default 1.3 seconds long.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>Eyes that blink: open a second, shut a moment.</summary>
public sealed class SideScrollMonsterEyes(SpriteRenderer rend) : Component
{
    public float OpenSeconds { get; set; } = 1;
    public float ClosedSeconds { get; set; } = 0.3f;

    protected override void OnStart() => Run(Open());

    private IEnumerable<Wait> Open()
    {
        while (true)
        {
            rend.Enabled = true;
            yield return Wait.Seconds(OpenSeconds);
            rend.Enabled = false;
            yield return Wait.Seconds(ClosedSeconds);
        }
    }
}
