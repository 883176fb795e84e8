namespace Lumora.Games.Runners.Kits;

/// <summary>The easing curves of the runner screens, over a progress from 0 to 1.</summary>
public static class RunnerEasing
{
    public static float EaseOutQuad(float t) => t * (2 - t);

    public static float EaseOutQuart(float t) => 1 - MathF.Pow(t - 1, 4);

    public static float EaseInOutQuart(float t) => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(t - 1, 4);
}
