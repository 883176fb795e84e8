/*
 * Next and Previous set a target X, and OnUpdate eases the strip towards it, with further presses
 * ignored until it arrives. The same update rewrites the labels when the totals change. OnStart
 * stores the number of level buttons, which the game manager reads to decide whether there is a
 * further level to open.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>The strip of level buttons, slid a page at a time, with the stars and scores won so far.</summary>
public sealed class ArcheryLevelChoose(
    Node ui,
    Node environment,
    Node strip,
    Node levelPanel,
    Label totalScoreText,
    Label totalStarText,
    ArcheryLevelTotals totals
) : Component
{
    private const float Close = 0.1f;
    private const float Pace = 10;

    public Node Strip => strip;
    public float LimitedLeft { get; init; } = -38.4f;
    public float LimitedRight { get; init; } = 0;
    public float Step { get; init; } = 12.8f;
    public bool Moving { get; private set; }
    public float DesX { get; private set; }

    /// <summary>
    /// The totals start at 0, so -1 makes the first update write the labels.
    /// </summary>
    private (int Stars, int Score, int Levels) _shown = (-1, -1, -1);

    protected override void OnStart() => ArcheryProgress.TotalLevel = strip.AllInChildren<ArcheryLevelPick>().Count();

    protected override void OnUpdate()
    {
        if (Moving)
        {
            var x = strip.LocalPosition.X;
            // The clamp stops a long frame from overshooting: 0.02 s covers a fifth of the
            // remaining way, and 0.1 s or more all of it.
            x += (DesX - x) * Math.Clamp(Time.DeltaTime * Pace, 0, 1);
            if (MathF.Abs(x - DesX) < Close)
                (x, Moving) = (DesX, false);
            strip.LocalPosition = new(x, 0, 0);
        }
        var now = (totals.Stars, totals.Score, ArcheryProgress.TotalLevel);
        if (now == _shown)
            return;
        _shown = now;
        totalStarText.Text = $"{now.Item1}/{now.Item3}";
        totalScoreText.Text = now.Item2.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Next() => Slide(-Step);

    public void Previous() => Slide(Step);

    public void Back()
    {
        ui.Active = true;
        environment.Active = true;
        levelPanel.Active = false;
    }

    private void Slide(float by)
    {
        if (Moving)
            return;
        Moving = true;
        // From 0, Next leads to -12.8, -25.6 and -38.4, where the clamp holds it.
        DesX = Math.Clamp(strip.LocalPosition.X + by, LimitedLeft, LimitedRight);
    }
}
