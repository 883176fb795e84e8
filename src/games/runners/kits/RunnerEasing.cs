namespace Lumora.Games.Runners.Kits;

/// <summary>The easing kinds of the runner screens, by their stored numbers.</summary>
public enum RunnerLerpType
{
    Liner = 0,
    EaseInQuad = 1,
    EaseOutQuad = 2,
    EaseInOutQuad = 3,
    EaseInCubic = 4,
    EaseOutCubic = 5,
    EaseInOutCubic = 6,
    EaseInQuart = 7,
    EaseOutQuart = 8,
    EaseInOutQuart = 9,
    EaseInQuint = 10,
    EaseOutQuint = 11,
    EaseInOutQuint = 12,
    EaseInElastic = 13,
    EaseOutElastic = 14,
    EaseInOutElastic = 15,
}

/// <summary>The easing curves of the runner screens, over a progress from 0 to 1.</summary>
public static class RunnerEasing
{
    /// <summary>The eased value for a kind; a number that names no kind leaves the progress as it is.</summary>
    public static float MatchedLerpType(RunnerLerpType type, float t) =>
        type switch
        {
            RunnerLerpType.EaseInQuad => EaseInQuad(t),
            RunnerLerpType.EaseOutQuad => EaseOutQuad(t),
            RunnerLerpType.EaseInOutQuad => EaseInOutQuad(t),
            RunnerLerpType.EaseInCubic => EaseInCubic(t),
            RunnerLerpType.EaseOutCubic => EaseOutCubic(t),
            RunnerLerpType.EaseInOutCubic => EaseInOutCubic(t),
            RunnerLerpType.EaseInQuart => EaseInQuart(t),
            RunnerLerpType.EaseOutQuart => EaseOutQuart(t),
            RunnerLerpType.EaseInOutQuart => EaseInOutQuart(t),
            RunnerLerpType.EaseInQuint => EaseInQuint(t),
            RunnerLerpType.EaseOutQuint => EaseOutQuint(t),
            RunnerLerpType.EaseInOutQuint => EaseInOutQuint(t),
            RunnerLerpType.EaseInElastic => EaseInElastic(t),
            RunnerLerpType.EaseOutElastic => EaseOutElastic(t),
            RunnerLerpType.EaseInOutElastic => EaseInOutElastic(t),
            _ => t,
        };

    public static float Liner(float t) => t;

    public static float EaseInQuad(float t) => t * t;

    public static float EaseOutQuad(float t) => t * (2 - t);

    public static float EaseInOutQuad(float t) => t < 0.5f ? 2 * t * t : (4 - 2 * t) * t - 1;

    public static float EaseInCubic(float t) => t * t * t;

    public static float EaseOutCubic(float t) => MathF.Pow(t - 1, 3) + 1;

    public static float EaseInOutCubic(float t) => t < 0.5f ? 4 * t * t * t : (t - 1) * (2 * t - 2) * (2 * t - 2) + 1;

    public static float EaseInQuart(float t) => MathF.Pow(t, 4);

    public static float EaseOutQuart(float t) => 1 - MathF.Pow(t - 1, 4);

    public static float EaseInOutQuart(float t) => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(t - 1, 4);

    public static float EaseInQuint(float t) => MathF.Pow(t, 5);

    public static float EaseOutQuint(float t) => MathF.Pow(t - 1, 5) + 1;

    public static float EaseInOutQuint(float t) => t < 0.5f ? 16 * MathF.Pow(t, 5) : 16 * MathF.Pow(t - 1, 5) + 1;

    /// <summary>Undefined at 0, where it divides by zero, as are the other two elastic curves at their ends.</summary>
    public static float EaseInElastic(float t) => (0.04f - 0.04f / t) * MathF.Sin(25 * t) + 1;

    public static float EaseOutElastic(float t) => 0.04f * t / (t - 1) * MathF.Sin(25 * (t - 1));

    public static float EaseInOutElastic(float t)
    {
        var s = t - 0.5f;
        return s < 0 ? (0.02f + 0.01f / s) * MathF.Sin(50 * s) : (0.02f - 0.01f / s) * MathF.Sin(50 * s) + 1;
    }
}
