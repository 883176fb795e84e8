/*
 * Tweens the target's colour on press and release, killing the running sequence first so that a
 * quick tap turns back from the shade reached.
 */
namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>A button whose picture darkens while pressed.</summary>
public sealed class ColorButton(Image target) : DriftButton(target)
{
    private const float Seconds = 0.2f;

    public Color PressedColor { get; set; } = new(200 / 255f, 200 / 255f, 200 / 255f, 1);
    public Color NormalColor { get; set; }

    public override void AnimatePress()
    {
        KillSequences(complete: false);
        Sequence(Target.TweenColor(PressedColor, Seconds));
    }

    public override void AnimateUnpress()
    {
        KillSequences(complete: false);
        Sequence(Target.TweenColor(NormalColor, Seconds));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read once, at creation: a later colour change on the target is undone by the next
        // release unless NormalColor changes too.
        NormalColor = Target.Color;
    }
}
