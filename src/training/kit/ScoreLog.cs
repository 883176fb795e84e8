namespace Lumora.Training;

/// <summary>The line that a game's rules write to the log with its final score.</summary>
public static class ScoreLog
{
    public static void Send(string score) => Log.Info(score);

    public static void Send(int score) => Send(score.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
