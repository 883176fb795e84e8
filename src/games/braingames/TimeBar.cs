namespace Lumora.Games.BrainGames;

/// <summary>The level's clock. It takes a star at each of five marks, but never ends the level.</summary>
/// <param name="textTimer">The time left in percent, where the variant shows it.</param>
public sealed class TimeBar(ProgressBar bar, StarRow starBar, Label? textTimer, PlayerData player) : Component
{
    /// <summary>The share of the bar that goes in a second, the same at every level.</summary>
    private const float Step = 0.006f;

    /// <summary>The stretches of the bar in which the first to the fifth star go.</summary>
    private static readonly (float Below, float Above)[] Marks =
    [
        (0.8f, 0.64f),
        (0.64f, 0.48f),
        (0.48f, 0.32f),
        (0.32f, 0.16f),
        (0.01f, float.NegativeInfinity),
    ];

    private bool _startTimer;
    private int _starsTaken;
    private int _shownPercent;

    /// <summary>The share of the time that is left.</summary>
    public float Size
    {
        get;
        private set => bar.Value = field = Math.Max(value, 0);
    }

    public void ResetScrollBar() => (Size, _starsTaken) = (1, 0);

    public void StartScrollBar() => _startTimer = true;

    public void StopScrollBar() => _startTimer = false;

    /// <summary>The bar keeps its size, so starting it again goes on from there.</summary>
    public void PauseBar() => StopScrollBar();

    protected override void OnAttached() => ResetScrollBar();

    protected override void OnUpdate()
    {
        if (!_startTimer || Size <= 0)
            return;
        Size -= Time.DeltaTime * Step;
        var percent = (int)MathF.Ceiling(Size * 100);
        if (textTimer is not null && percent != _shownPercent)
            textTimer.Text = (_shownPercent = percent).ToString();
        if (_starsTaken < Marks.Length && Size < Marks[_starsTaken].Below && Size > Marks[_starsTaken].Above)
            TakeOfStar();
    }

    private void TakeOfStar()
    {
        if (starBar.Count == 0)
            return;
        starBar.DarkenLast();
        _starsTaken++;
        player.CurrentScoreLevel--;
    }
}
