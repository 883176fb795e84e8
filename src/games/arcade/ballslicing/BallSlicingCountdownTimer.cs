using System.Globalization;

namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>The game clock of the timed mode: counts down, shows minutes and seconds, and blinks near the end.</summary>
public sealed class BallSlicingCountdownTimer(
    Label uiText,
    float timeTextStartsFlashing,
    float timeBetweenTimerTextFlashes,
    Color startColor,
    Color flashingColor
) : Component
{
    private const float ShowingPause = 0.2f;
    private const float EmptyBelow = 0.02f;

    public float timeTextStartsFlashing { get; } = timeTextStartsFlashing;
    public float timeBetweenTimerTextFlashes { get; } = timeBetweenTimerTextFlashes;
    public float timeLeft { get; set; }
    public bool stop { get; private set; } = true;
    public int minutes { get; private set; }
    public int seconds { get; private set; }
    public Label uiText { get; } = uiText;

    public void StartTimer(float from)
    {
        stop = false;
        timeLeft = from;
        uiText.Node.Active = true;
        StopRoutines();
        Run(Display());
    }

    public void StopAndResetTimer()
    {
        stop = true;
        StopRoutines();
    }

    /// <summary>One frame of countdown.</summary>
    public void ReduceTime()
    {
        timeLeft -= Time.DeltaTime;
        (minutes, seconds) = Split(timeLeft);
        if (minutes >= 0)
            return;
        stop = true;
        (minutes, seconds) = (0, 0);
    }

    /// <summary>Whole minutes and the seconds past them, at most 59.</summary>
    public static (int Minutes, int Seconds) Split(float timeLeft)
    {
        var minutes = (int)MathF.Floor(timeLeft / 60);
        return (minutes, Math.Min((int)MathF.Floor(timeLeft - minutes * 60), 59));
    }

    public void DisableTimerText()
    {
        if (timeLeft <= 0 || stop)
            uiText.Node.Active = false;
    }

    /// <summary>The label's text for the time left.</summary>
    public static string Format(int minutes, int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", minutes, seconds);

    protected override void OnStart() => uiText.Color = startColor;

    protected override void OnUpdate()
    {
        if (!stop)
            ReduceTime();
    }

    private IEnumerable<Wait> Display()
    {
        while (!stop)
        {
            if (timeLeft > timeTextStartsFlashing)
            {
                uiText.Color = startColor;
                uiText.Text = Format(minutes, seconds);
                yield return Wait.Seconds(ShowingPause);
                continue;
            }
            uiText.Color = flashingColor;
            uiText.Text = Format(minutes, seconds);
            yield return Wait.Seconds(timeBetweenTimerTextFlashes);
            if (timeLeft < EmptyBelow)
                DisableTimerText();
            uiText.Text = "";
            yield return Wait.Seconds(timeBetweenTimerTextFlashes);
        }
    }
}
