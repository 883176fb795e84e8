namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Shows progress by turning two half rings into view, one after the other.</summary>
public sealed class ProgressRing(Node firstHalf, Node secondHalf) : Component
{
    public void SetProgress(float progress)
    {
        Turn(firstHalf, 2 * progress);
        Turn(secondHalf, 2 * progress - 1);
    }

    protected override void OnCreate() => SetProgress(0);

    private static void Turn(Node half, float share) =>
        half.LocalAngles = half.LocalAngles with { Z = 180 - 180 * Maths.Clamp01(share) };
}
