namespace Lumora.Games.Match.Sweets;

/// <summary>A clear part that also clears the sweet's whole row, or its whole column.</summary>
public sealed class LineClearingSweet(AnimationClip clearAnimation, AudioClip clearSound, bool isRow)
    : ClearableSweet(clearAnimation, clearSound)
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
