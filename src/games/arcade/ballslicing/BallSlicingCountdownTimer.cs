/*
 * Runs a clock and its label as two loops joined by TimeLeft and Stop. StartTimer opens both:
 * OnUpdate then lowers the time every frame, while the Display routine redraws the text at its own
 * slower pace. When the time runs out, ReduceTime sets Stop, which ends both.
 */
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

    public float TimeTextStartsFlashing { get; } = timeTextStartsFlashing;
    public float TimeBetweenTimerTextFlashes { get; } = timeBetweenTimerTextFlashes;
    public float TimeLeft { get; set; }
    public bool Stop { get; private set; } = true;
    public int Minutes { get; private set; }
    public int Seconds { get; private set; }
    public Label UiText { get; } = uiText;

    public void StartTimer(float from)
    {
        // Has to be cleared before Display runs, since that routine ends as soon as it sees Stop.
        Stop = false;
        TimeLeft = from;
        UiText.Node.Active = true;
        StopRoutines();
        Run(Display());
    }

    public void StopAndResetTimer()
    {
        // Only halts: TimeLeft and the label keep their last values until StartTimer sets new
        // ones.
        Stop = true;
        StopRoutines();
    }

    /// <summary>One frame of countdown.</summary>
    public void ReduceTime()
    {
        TimeLeft -= Time.DeltaTime;
        (Minutes, Seconds) = Split(TimeLeft);
        // Split floors, so any time below zero gives -1 minutes. Exactly zero still counts as
        // running.
        if (Minutes >= 0)
            return;
        Stop = true;
        (Minutes, Seconds) = (0, 0);
    }

    /// <summary>Whole minutes and the seconds past them, at most 59.</summary>
    public static (int Minutes, int Seconds) Split(float timeLeft)
    {
        // 125.7 seconds give 2 minutes and 5 seconds. The cap matters for a tiny negative time,
        // where adding 60 can round to a full 60.
        var minutes = (int)MathF.Floor(timeLeft / 60);
        return (minutes, Math.Min((int)MathF.Floor(timeLeft - minutes * 60), 59));
    }

    public void DisableTimerText()
    {
        if (TimeLeft <= 0 || Stop)
            UiText.Node.Active = false;
    }

    /// <summary>The label's text for the time left.</summary>
    public static string Format(int minutes, int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", minutes, seconds);

    protected override void OnStart() => UiText.Color = startColor;

    protected override void OnUpdate()
    {
        if (!Stop)
            ReduceTime();
    }

    private IEnumerable<Wait> Display()
    {
        while (!Stop)
        {
            if (TimeLeft > TimeTextStartsFlashing)
            {
                UiText.Color = startColor;
                UiText.Text = Format(Minutes, Seconds);
                yield return Wait.Seconds(ShowingPause);
                continue;
            }
            UiText.Color = flashingColor;
            UiText.Text = Format(Minutes, Seconds);
            yield return Wait.Seconds(TimeBetweenTimerTextFlashes);
            // DisableTimerText checks again: at 0.01 seconds left the label stays on, at zero or
            // below it goes.
            if (TimeLeft < EmptyBelow)
                DisableTimerText();
            UiText.Text = "";
            yield return Wait.Seconds(TimeBetweenTimerTextFlashes);
        }
    }
}
