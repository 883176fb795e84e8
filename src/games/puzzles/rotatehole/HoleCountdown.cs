/*
 * Counts down the shared run state, so the menus read the same time that is shown.
 */
namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>Runs the level's clock while its display shows.</summary>
public sealed class HoleCountdown(HoleVariant variant, StatBox text, ProgressBar? bar) : Component
{
    private const float BarSeconds = 30;

    private readonly HoleRunState _run = HoleRunState.Of(variant);

    public event Action? RanOut;

    protected override void OnUpdate()
    {
        var left = _run.LevelTimer -= Time.DeltaTime;
        // With 4.6 seconds left this shows 4 when rounding down, otherwise 5.
        text.Show(variant.RoundsTimeDown ? (int)left : (int)MathF.Round(left, MidpointRounding.AwayFromZero));
        // Stays full until fewer than 30 seconds remain.
        bar?.Value = Maths.Clamp01(left / BarSeconds);
        if (left > 0)
            return;
        // Disabled before the event, so RanOut is raised once.
        Enabled = false;
        RanOut?.Invoke();
    }
}
