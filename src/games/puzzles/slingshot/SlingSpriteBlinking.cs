/*
 * Starts one Blink at a time: OnUpdate clears IsReady before the routine runs, and the routine
 * sets it again when the sprite is back on, so a cycle takes about a tenth of a second.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Blinks its sprite off and on, a twentieth of a second each.</summary>
public sealed class SlingSpriteBlinking : Component
{
    private const float Half = 0.05f;

    public bool IsReady { get; private set; }

    protected override void OnStart() => IsReady = true;

    protected override void OnUpdate()
    {
        if (!IsReady)
            return;
        IsReady = false;
        Run(Blink());
    }

    private IEnumerable<Wait> Blink()
    {
        var look = Node.Require<SpriteRenderer>();
        yield return Wait.Seconds(Half);
        look.Enabled = false;
        yield return Wait.Seconds(Half);
        look.Enabled = true;
        IsReady = true;
    }
}
