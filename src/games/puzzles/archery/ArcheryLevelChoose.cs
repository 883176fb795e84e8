namespace Lumora.Games.Puzzles.Archery;

/// <summary>The strip of level buttons, slid a page at a time, with the stars and scores won so far.</summary>
public sealed class ArcheryLevelChoose(
    Node UI,
    Node Environment,
    Node Level,
    Node levelPanel,
    Label totalScoreText,
    Label totalStarText
) : Component
{
    private const float Close = 0.1f;
    private const float Pace = 10;

    public Node strip => Level;
    public float limitedLeft { get; init; } = -38.4f;
    public float limitedRight { get; init; } = 0;
    public float step { get; init; } = 12.8f;
    public bool moving { get; private set; }
    public float desX { get; private set; }

    private (int Stars, int Score, int Levels) _shown = (-1, -1, -1);

    protected override void OnCreate()
    {
        ArcheryGlobalValue.totalStarGot = 0;
        ArcheryGlobalValue.totalScoreGot = 0;
    }

    protected override void OnStart() =>
        ArcheryGlobalValue.totalLevel = Level.AllInChildren<ArcheryLevelPick>().Count();

    protected override void OnUpdate()
    {
        if (moving)
        {
            var x = Level.LocalPosition.X;
            x += (desX - x) * Math.Clamp(Time.DeltaTime * Pace, 0, 1);
            if (MathF.Abs(x - desX) < Close)
                (x, moving) = (desX, false);
            Level.LocalPosition = new(x, 0, 0);
        }
        var now = (ArcheryGlobalValue.totalStarGot, ArcheryGlobalValue.totalScoreGot, ArcheryGlobalValue.totalLevel);
        if (now == _shown)
            return;
        _shown = now;
        totalStarText.Text = $"{now.Item1}/{now.Item3}";
        totalScoreText.Text = now.Item2.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Next() => Slide(-step);

    public void Previous() => Slide(step);

    public void Back()
    {
        UI.Active = true;
        Environment.Active = true;
        levelPanel.Active = false;
    }

    private void Slide(float by)
    {
        if (moving)
            return;
        moving = true;
        desX = Math.Clamp(Level.LocalPosition.X + by, limitedLeft, limitedRight);
    }
}
