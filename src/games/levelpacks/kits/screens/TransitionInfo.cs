/*
 * Describes how a screen appears or disappears, by default with a swipe of 0.35 seconds that eases
 * out.
 */
namespace Lumora.Games.LevelPacks.Kits;

public enum TransitionType
{
    Fade,
    Swipe,
}

/// <summary>How a screen comes or goes.</summary>
public sealed record TransitionInfo
{
    /// <summary>
    /// When false, the screen switches at once and OnTransition still runs.
    /// </summary>
    public bool Animate { get; init; } = true;
    public TransitionType AnimationType { get; init; } = TransitionType.Swipe;
    public float AnimationDuration { get; init; } = 0.35f;
    public AnimationStyle AnimationStyle { get; init; } = AnimationStyle.EaseOut;
    public Curve? AnimationCurve { get; init; }
    public Action? OnTransition { get; init; }
}
