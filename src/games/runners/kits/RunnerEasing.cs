namespace Lumora.Games.Runners.Kits;

/// <summary>The easing kinds of the runner screens, by their stored numbers.</summary>
public enum RunnerLerpType
{
    Linear = 0,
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

/// <summary>Reads the runner screens' easing kinds as the engine's curves, which hold the formulas.</summary>
public static class RunnerEasing
{
    /// <summary>The engine's curve for a kind; none for the straight line or a number that names no kind.</summary>
    public static Ease? Curve(RunnerLerpType type) =>
        type switch
        {
            RunnerLerpType.EaseInQuad => Ease.InQuad,
            RunnerLerpType.EaseOutQuad => Ease.OutQuad,
            RunnerLerpType.EaseInOutQuad => Ease.InOutQuad,
            RunnerLerpType.EaseInCubic => Ease.InCubic,
            RunnerLerpType.EaseOutCubic => Ease.OutCubic,
            RunnerLerpType.EaseInOutCubic => Ease.InOutCubic,
            RunnerLerpType.EaseInQuart => Ease.InQuart,
            RunnerLerpType.EaseOutQuart => Ease.OutQuart,
            RunnerLerpType.EaseInOutQuart => Ease.InOutQuart,
            RunnerLerpType.EaseInQuint => Ease.InQuint,
            RunnerLerpType.EaseOutQuint => Ease.OutQuint,
            RunnerLerpType.EaseInOutQuint => Ease.InOutQuint,
            RunnerLerpType.EaseInElastic => Ease.InWobble,
            RunnerLerpType.EaseOutElastic => Ease.OutWobble,
            RunnerLerpType.EaseInOutElastic => Ease.InOutWobble,
            _ => null,
        };

    /// <summary>The eased value for a kind, unclamped; a number that names no kind leaves the progress as it is.</summary>
    public static float MatchedLerpType(RunnerLerpType type, float t) => Curve(type)?.Unclamped(t) ?? t;
}
