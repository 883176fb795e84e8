namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>The camera's colour fringe: red and cyan glows at the screen's sides, as strong as the aberration says.</summary>
public sealed class BallSlicingFringe(BallSlicingChromaticAberration aberration, Image red, Image cyan, float fullAt)
    : Component
{
    private const float Strongest = 0.55f;
    private const float Shift = 24;

    protected override void OnLateUpdate()
    {
        var strength = Math.Clamp(aberration.ChromaticAberration / fullAt, 0, 1);
        var shown = strength > 0.01f;
        red.Node.Active = cyan.Node.Active = shown;
        if (!shown)
            return;
        (red.Alpha, cyan.Alpha) = (strength * Strongest, strength * Strongest);
        red.Node.Rect.Position = new(-Shift * strength, 0);
        cyan.Node.Rect.Position = new(Shift * strength, 0);
    }
}
