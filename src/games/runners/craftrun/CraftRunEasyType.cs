/*
 * Maps progress from 0 to 1 onto curves that also run from 0 to 1, with MatchedLerpType picking
 * one by its kind. Progress beyond that range is not held back: at 1.5 EaseInQuad gives 2.25 and
 * EaseOutQuad falls back to 0.75, so a caller that needs bounds must clamp.
 */
namespace Lumora.Games.Runners.CraftRun;

/// <summary>The quadratic to quintic easing curves; none clamps its progress.</summary>
public static class CraftRunEasyType
{
    private const float Half = 0.5f;

    public static float Liner(float t) => t;

    public static float EaseInQuad(float t) => t * t;

    public static float EaseOutQuad(float t) => (2 - t) * t;

    /// <summary>
    /// Both halves give 0.5 at the middle, so there is no jump where the formula changes.
    /// </summary>
    public static float EaseInOutQuad(float t) => t < Half ? 2 * t * t : (4 - 2 * t) * t - 1;

    public static float EaseInCubic(float t) => t * t * t;

    public static float EaseOutCubic(float t) => Cube(t - 1) + 1;

    /// <summary>
    /// The second half equals 4 times the cube of t - 1, plus 1; at 0.5 that is -0.5 + 1, which
    /// meets the first half.
    /// </summary>
    public static float EaseInOutCubic(float t) => t < Half ? 4 * t * t * t : (t - 1) * (2 * t - 2) * (2 * t - 2) + 1;

    public static float EaseInQuart(float t) => t * t * t * t;

    /// <summary>
    /// An even power is positive on both sides of zero, so it is subtracted from 1: 0.5 gives
    /// 0.9375.
    /// </summary>
    public static float EaseOutQuart(float t) => 1 - Fourth(t - 1);

    public static float EaseInOutQuart(float t) => t < Half ? 8 * Fourth(t) : 1 - 8 * Fourth(t - 1);

    public static float EaseInQuint(float t) => Fourth(t) * t;

    /// <summary>
    /// The fifth power keeps the minus sign of t - 1, so here 1 is added: 0.5 gives 0.96875.
    /// </summary>
    public static float EaseOutQuint(float t) => Fourth(t - 1) * (t - 1) + 1;

    public static float EaseInOutQuint(float t) => t < Half ? 16 * Fourth(t) * t : 16 * Fourth(t - 1) * (t - 1) + 1;

    /// <summary>The named curve at <paramref name="t"/>; a value outside the list gives t itself.</summary>
    public static float MatchedLerpType(CraftRunLerpType lerpType, float t) =>
        lerpType switch
        {
            CraftRunLerpType.EaseInQuad => EaseInQuad(t),
            CraftRunLerpType.EaseOutQuad => EaseOutQuad(t),
            CraftRunLerpType.EaseInOutQuad => EaseInOutQuad(t),
            CraftRunLerpType.EaseInCubic => EaseInCubic(t),
            CraftRunLerpType.EaseOutCubic => EaseOutCubic(t),
            CraftRunLerpType.EaseInOutCubic => EaseInOutCubic(t),
            CraftRunLerpType.EaseInQuart => EaseInQuart(t),
            CraftRunLerpType.EaseOutQuart => EaseOutQuart(t),
            CraftRunLerpType.EaseInOutQuart => EaseInOutQuart(t),
            CraftRunLerpType.EaseInQuint => EaseInQuint(t),
            CraftRunLerpType.EaseOutQuint => EaseOutQuint(t),
            CraftRunLerpType.EaseInOutQuint => EaseInOutQuint(t),
            _ => t,
        };

    private static float Cube(float t) => t * t * t;

    private static float Fourth(float t) => t * t * t * t;
}
