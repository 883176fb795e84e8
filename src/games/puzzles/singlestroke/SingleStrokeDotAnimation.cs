/*
 * Loops one dot through growing and fading for as long as it is enabled. SetEnableAtPosition
 * places it and switches it on or off, and RevertToPreviousState takes back that switch.
 */
namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>A pulsing dot: the end of the stroke, or, after a win, one of the dots that glow all over the figure.</summary>
public sealed class SingleStrokeDotAnimation(SpriteRenderer sp) : Component
{
    private const float FirstScale = 0.6f;

    public bool IsEnabled { get; private set; }
    public bool PreviousState { get; private set; }
    public float Scale { get; private set; } = FirstScale;
    public float ScalingSpeed { get; set; } = 1.5f;
    public float TargetScale { get; private set; } = 2;

    public void SetTargetScale(float target) => TargetScale = target;

    /// <summary>
    /// Remembers one earlier state, so a second call overwrites what the first one saved.
    /// </summary>
    public void SetEnableAtPosition(bool enable, Vector3 pos)
    {
        PreviousState = IsEnabled;
        Node.Position = pos;
        Restart();
        IsEnabled = enable;
        sp.Color = SingleStrokeThemeChanger.Current.DotColor.WithAlpha(enable ? 1 : 0);
    }

    /// <summary>
    /// Restores the switch but not the position, which the caller must set if the dot has moved.
    /// </summary>
    public void RevertToPreviousState()
    {
        IsEnabled = PreviousState;
        Restart();
        if (!IsEnabled)
            sp.Color = sp.Color.WithAlpha(0);
    }

    protected override void OnCreate() => sp.Color = sp.Color.WithAlpha(0);

    protected override void OnUpdate()
    {
        if (!IsEnabled)
            return;
        // With the default values a cycle runs from 0.6 to 2 in about 0.93 seconds, and alpha
        // falls from 0.7 to 0.
        Scale += Time.DeltaTime * ScalingSpeed;
        if (Scale > TargetScale)
            Scale = FirstScale;
        sp.Color = sp.Color.WithAlpha((TargetScale - Scale) / TargetScale);
        Node.LocalScale = new(Scale, Scale, 1);
    }

    private void Restart()
    {
        Scale = FirstScale;
        Node.LocalScale = new(Scale, Scale, 1);
    }
}
