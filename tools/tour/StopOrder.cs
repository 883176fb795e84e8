using System.Text.Json;

namespace Lumora.Tour;

/// <summary>
/// The order in which the stops are handed out: those that took longest in the last tour first, so that no long one is
/// left for the end to run on alone while the other workers have ended. A stop that the last tour did not time may be a
/// long one, and goes first too. Without a report to go by, the plays that have taken longest go first.
/// </summary>
internal static class StopOrder
{
    /// <summary>Each 10 to 25 seconds or more on an idle machine, where most stops take one to three.</summary>
    private static readonly HashSet<string> LongPlays =
    [
        "SideScrollPlay",
        "CourseScreensPlay",
        "SubmarineRunnerPlay",
        "BallSlicingPlay",
        "CubeSnakePlay",
        "MyopiaTrainPlay",
        "PictureBookPlay",
        "EndlessPlanePlay",
        "SkatePlay",
        "DrawingAndColoringPlay",
        "AstigmatismTrainingPlay",
        "WebPageScreenPlay",
        "LaneRunnerPlay",
        "FatigueTestPlay",
        "StairJumpPlay",
        "FlashIconsPlay",
        "BridgeCabPlay",
    ];

    public static IEnumerable<Stop> LongestFirst(IEnumerable<Stop> stops, string reportPath)
    {
        var seconds = LastTimes(reportPath);
        return seconds is null
            ? stops.OrderByDescending(stop => LongPlays.Contains(stop.Play.GetType().Name))
            : stops.OrderByDescending(stop => seconds.GetValueOrDefault(Stop.NameOf(stop.Job), double.MaxValue));
    }

    /// <summary>The seconds of each job of the last tour, or null if it left no report that can be read.</summary>
    private static Dictionary<string, double>? LastTimes(string reportPath)
    {
        try
        {
            var report = JsonSerializer.Deserialize(File.ReadAllText(reportPath), TourJson.Default.TourTimes);
            return report?.Times is { Count: > 0 } times
                ? times.GroupBy(time => time.Job).ToDictionary(group => group.Key, group => group.Max(t => t.Seconds))
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }
}

/// <summary>The times that a tour's report holds, read without the rest of it.</summary>
internal sealed record TourTimes(List<StopTime> Times);
