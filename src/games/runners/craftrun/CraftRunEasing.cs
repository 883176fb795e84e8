namespace Lumora.Games.Runners.CraftRun;

/// <summary>
/// Reads a growing obstacle's curve as the engine's, unclamped: past its ends it gives the polynomial's own value, and
/// the obstacles clamp what they read.
/// </summary>
public static class CraftRunEasing
{
    /// <summary>The engine's curve for a kind; none for the straight line or a value outside the list.</summary>
    public static Ease? Curve(CraftRunLerpType lerpType) =>
        lerpType switch
        {
            CraftRunLerpType.EaseInQuad => Ease.InQuad,
            CraftRunLerpType.EaseOutQuad => Ease.OutQuad,
            CraftRunLerpType.EaseInOutQuad => Ease.InOutQuad,
            CraftRunLerpType.EaseInCubic => Ease.InCubic,
            CraftRunLerpType.EaseOutCubic => Ease.OutCubic,
            CraftRunLerpType.EaseInOutCubic => Ease.InOutCubic,
            CraftRunLerpType.EaseInQuart => Ease.InQuart,
            CraftRunLerpType.EaseOutQuart => Ease.OutQuart,
            CraftRunLerpType.EaseInOutQuart => Ease.InOutQuart,
            CraftRunLerpType.EaseInQuint => Ease.InQuint,
            CraftRunLerpType.EaseOutQuint => Ease.OutQuint,
            CraftRunLerpType.EaseInOutQuint => Ease.InOutQuint,
            _ => null,
        };

    /// <summary>The named curve at <paramref name="t"/>; a value outside the list gives t itself.</summary>
    public static float MatchedLerpType(CraftRunLerpType lerpType, float t) => Curve(lerpType)?.Unclamped(t) ?? t;
}
