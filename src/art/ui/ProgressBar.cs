/*
 * Shows progress by moving the right anchor of a fill stretched over its track, so the anchor
 * itself stores the value.
 */
namespace Lumora.Art;

/// <summary>A bar that fills from the left.</summary>
public sealed class ProgressBar : Component
{
    internal ProgressBar(Color color) =>
        Fill = Ui.Box(Ui.Look.Accent(color), RoundedBox.FullyRound).Named("Fill").Stretched();

    public RoundedBox Fill { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.Node.Rect.AnchorMax.X;
        // NaN, which 0f / 0 gives, counts as an empty bar.
        set => Fill.Node.Rect.AnchorMax = new(float.IsNaN(value) ? 0 : Maths.Clamp01(value), 1);
    }

    protected override void OnAttached() => Node.With(Fill).Add(new RoundedBox(Ui.Look.Well, RoundedBox.FullyRound));
}
