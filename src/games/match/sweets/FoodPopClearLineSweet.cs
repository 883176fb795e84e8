namespace Lumora.Games.Match.Sweets;

/// <summary>A clear part that also clears the sweet's whole row, or its whole column.</summary>
public sealed class FoodPopClearLineSweet(AnimationClip clearAnimation, AudioClip destoryAudio, bool isRow)
    : FoodPopClearSweet(clearAnimation, destoryAudio)
{
    public override void Clear()
    {
        base.Clear();
        if (isRow)
            GameManager.ClearRow(Sweet.Y);
        else
            GameManager.ClearColumn(Sweet.X);
    }
}
