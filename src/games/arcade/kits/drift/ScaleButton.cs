/*
 * Tweens the target image to 0.8 of its size on press and back to 1 on release, first killing any
 * running sequence uncompleted, so that a quick release starts from the size reached.
 */
namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>A button whose picture shrinks a little while pressed.</summary>
public sealed class ScaleButton(Image target) : DriftButton(target)
{
    private const float Seconds = 0.1f;
    private const float PressedScale = 0.8f;

    public override void AnimatePress()
    {
        KillSequences(complete: false);
        Sequence(Target.TweenScale(PressedScale, Seconds));
    }

    public override void AnimateUnpress()
    {
        KillSequences(complete: false);
        Sequence(Target.TweenScale(1, Seconds));
    }
}
