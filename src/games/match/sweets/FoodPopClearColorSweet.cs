namespace Lumora.Games.Match.Sweets;

/// <summary>The clear part of the colour-clear sweet: it clears every sweet of one colour.</summary>
public sealed class FoodPopClearColorSweet(AnimationClip clearAnimation, AudioClip destoryAudio)
    : FoodPopClearSweet(clearAnimation, destoryAudio)
{
    /// <summary>Taken from the sweet it is swapped with; yellow until then.</summary>
    public FoodPopColorSweet.ColorType ClearColor { get; set; } = FoodPopColorSweet.ColorType.YELLOW;

    public override void Clear()
    {
        base.Clear();
        GameManager.ClearColor(ClearColor);
    }
}
