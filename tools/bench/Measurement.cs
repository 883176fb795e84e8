using System.Diagnostics;

namespace Lumora.Bench;

/// <summary>The cost of a load's frames, in milliseconds.</summary>
/// <param name="Slow">The 95th percentile of a whole frame.</param>
/// <param name="Update">The mean of a frame without its drawing.</param>
/// <param name="Bytes">Allocated per frame, on any thread, so that work handed to other cores counts too.</param>
internal sealed record Measurement(double Floor, double Median, double Slow, double Update, long Bytes)
{
    private const int WarmUpFrames = 240;
    private const int Rounds = 5;
    private const int MostFramesInRound = 60;
    private const double LongestRoundMs = 600;

    /// <summary>
    /// Times the loads in turns, round by round, so that the machine's other work falls on each alike. Other programs
    /// only ever add time, so each load's quickest round and the quickest floor are the truest.
    /// </summary>
    public static Measurement[] Of(Window window, params IFrames[] loads)
    {
        foreach (var load in loads)
            for (var i = 0; i < WarmUpFrames; i++)
                load.Step();
        var rounds = loads.Select(_ => new List<Measurement>(Rounds)).ToArray();
        for (var round = 0; round < Rounds; round++)
        for (var i = 0; i < loads.Length; i++)
            rounds[i].Add(Round(window, loads[i]));
        var floor = rounds.SelectMany(each => each).Min(round => round.Floor);
        return rounds.Select(each => each.MinBy(round => round.Median)! with { Floor = floor }).ToArray();
    }

    private static Measurement Round(Window window, IFrames load)
    {
        var floor = window.MeasureFloorMs();
        load.Draw();
        var frames = new List<double>(MostFramesInRound);
        var (updates, total) = (0.0, 0.0);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        while (frames.Count < MostFramesInRound && total < LongestRoundMs)
        {
            var start = Stopwatch.GetTimestamp();
            load.Step();
            updates += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            load.Draw();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            total += frames[^1];
        }
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        frames.Sort();
        var count = frames.Count;
        return new(floor, frames[count / 2], frames[count * 95 / 100], updates / count, allocated / count);
    }
}
