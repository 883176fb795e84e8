namespace Lumora.Games.Match.Sweets;

/// <summary>The clear part of the colour-clear sweet: it clears every sweet of one colour.</summary>
public sealed class ColourClearingSweet(AnimationClip clearAnimation, AudioClip clearSound)
    : ClearableSweet(clearAnimation, clearSound)
{
    /// <summary>Taken from the sweet it is swapped with; yellow until then.</summary>
    public SweetColour.ColorType ClearColor { get; set; } = SweetColour.ColorType.Yellow;

    public override void Clear()
    {
        base.Clear();
        GameManager.ClearColor(ClearColor);
    }
}
