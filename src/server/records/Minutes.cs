using System.Globalization;

namespace Lumora.Server;

/// <summary>Training time as records and rankings tell it.</summary>
internal static class Minutes
{
    private const double SecondsPerTenth = 6;

    /// <summary>To a tenth of a minute; a training, however short, is never nothing.</summary>
    public static double Of(IEnumerable<TrainingRecord> trainings) => Of(trainings.Sum(training => training.Seconds));

    public static double Of(double seconds) =>
        seconds > 0 ? Math.Max(1, Math.Round(seconds / SecondsPerTenth)) / 10 : 0;

    public static string Number(double minutes) => minutes.ToString("0.#", CultureInfo.InvariantCulture);

    public static string Text(double minutes) => Number(minutes) + "分钟";
}
