using System.Diagnostics;

namespace Lumora.Bench;

/// <summary>The cost of a load's frames, in milliseconds.</summary>
/// <param name="Slow">The 95th percentile of a whole frame.</param>
/// <param name="Update">The mean of a frame without its drawing.</param>
/// <param name="Bytes">Allocated per frame, on any thread, so that work handed to other cores counts too.</param>
/// <param name="RoundMedians">Each round's median frame, in the order the rounds were run.</param>
internal sealed record Measurement(
    double Floor,
    double Median,
    double Slow,
    double Update,
    long Bytes,
    double[] RoundMedians
)
{
    private const int WarmUpFrames = 240;
    private const int FewestRounds = 5;
    private const int MostFramesInRound = 60;
    private const double LongestRoundMs = 600;

    // A load of 100 ms a frame gets only a few frames a round, so it is given more rounds until each load has had this
    // many frames in all.
    private const int FewestFrames = 60;
    private const int MostRounds = 40;

    /// <summary>
    /// Times the loads in turns, round by round, so that the machine's other work falls on each alike. Other programs
    /// only ever add time, so each load's quickest round and the quickest floor are the truest.
    /// </summary>
    public static Measurement[] Of(Window window, params IFrames[] loads)
    {
        foreach (var load in loads)
        {
            for (var i = 0; i < WarmUpFrames; i++)
                load.Step();
            // Drawn too before anything counts: the first frames that a load draws are still being compiled, by the
            // runtime and by the software renderer, and the engine's first round of the piled balls took 5.2 ms a
            // frame where the later ones took 3.5.
            Round(window, load);
        }
        var rounds = loads.Select(_ => new List<(Measurement Round, int Frames)>()).ToArray();
        while (
            rounds[0].Count < FewestRounds
            || (rounds[0].Count < MostRounds && rounds.Any(each => each.Sum(round => round.Frames) < FewestFrames))
        )
            for (var i = 0; i < loads.Length; i++)
                rounds[i].Add(Round(window, loads[i]));
        var floor = rounds.SelectMany(each => each).Min(round => round.Round.Floor);
        return rounds
            .Select(each =>
                each.Select(round => round.Round).MinBy(round => round.Median)! with
                {
                    Floor = floor,
                    RoundMedians = each.Select(round => round.Round.Median).ToArray(),
                }
            )
            .ToArray();
    }

    /// <summary>
    /// How many times the other's cost this one is: the median, over the rounds, of this load's round against the
    /// other's round run beside it, so that the machine's load changing from round to round falls out.
    /// </summary>
    public double Against(Measurement other)
    {
        var ratios = RoundMedians.Zip(other.RoundMedians, (mine, theirs) => mine / theirs).Order().ToArray();
        var middle = ratios.Length / 2;
        return ratios.Length % 2 == 1 ? ratios[middle] : (ratios[middle - 1] + ratios[middle]) / 2;
    }

    private static (Measurement Round, int Frames) Round(Window window, IFrames load)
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
        var round = new Measurement(
            floor,
            frames[count / 2],
            frames[count * 95 / 100],
            updates / count,
            allocated / count,
            []
        );
        return (round, count);
    }
}
