/*
 * Checks the order in which a tour takes its stops. StopOrder.LongestFirst reads the times of the
 * last tour from a JSON report and puts the slowest stops first; without a readable report it
 * falls back on plays known to be long. Each test writes the report it needs, or none, to a
 * temporary path.
 */
using System.Text.Json;

namespace Lumora.Tour.Tests;

public sealed class StopOrderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a report.
    /// </summary>
    private readonly string _report = Path.Combine(Path.GetTempPath(), $"tour-{Guid.NewGuid():N}.json");

    /// <summary>
    /// File.Delete does nothing when the file is missing, as in the case without a report.
    /// </summary>
    public void Dispose() => File.Delete(_report);

    [Fact]
    public void The_stops_that_took_longest_last_time_come_first_and_the_rest_keep_their_order()
    {
        var stops = Stop.All.Take(6).ToList();
        // The 9 and the 5 must move to the front; the four equal times show that ties keep their
        // order.
        var seconds = new[] { 1.0, 1, 9, 1, 5, 1 };
        WriteReport(stops.Select((stop, at) => new StopTime(Stop.NameOf(stop.Job), seconds[at], 1)));

        var ordered = StopOrder.LongestFirst(stops, _report).ToList();

        Assert.Equal([stops[2], stops[4], stops[0], stops[1], stops[3], stops[5]], ordered);
    }

    [Fact]
    public void A_stop_that_the_last_tour_did_not_time_comes_first()
    {
        var stops = Stop.All.Take(3).ToList();
        WriteReport(stops.Take(2).Select(stop => new StopTime(Stop.NameOf(stop.Job), 30, 30)));

        Assert.Equal(stops[2], StopOrder.LongestFirst(stops, _report).First());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a report")]
    public void Without_a_report_the_plays_known_to_be_long_come_first(string? report)
    {
        if (report is not null)
            File.WriteAllText(_report, report);

        var ordered = StopOrder.LongestFirst(Stop.All, _report).ToList();

        // Counting distinct stops catches one that was lost even if another came twice.
        Assert.Equal(Stop.All.Count, ordered.Distinct().Count());
        // A short play that comes ahead of a long one in the plain order comes after it now.
        Assert.True(IndexOf("FrogTonguePlay", Stop.All) < IndexOf("SideScrollPlay", Stop.All));
        Assert.True(IndexOf("FrogTonguePlay", ordered) > IndexOf("SideScrollPlay", ordered));
    }

    /// <summary>
    /// Gives the place of the play's first stop, or -1 if there is none.
    /// </summary>
    private static int IndexOf(string play, IEnumerable<Stop> stops) =>
        stops.ToList().FindIndex(stop => stop.Play.GetType().Name == play);

    private void WriteReport(IEnumerable<StopTime> times) =>
        File.WriteAllText(_report, JsonSerializer.Serialize(new TourTimes([.. times]), TourJson.Default.TourTimes));
}
