using System.Diagnostics;

namespace Lumora.Bench;

/// <summary>The cost of a scene's frames, in milliseconds.</summary>
/// <param name="Slow">The 95th percentile of a whole frame.</param>
/// <param name="Update">The mean of a frame without its drawing.</param>
/// <param name="Bytes">Allocated per frame.</param>
internal sealed record Measurement(double Floor, double Median, double Slow, double Update, long Bytes)
{
    private const int WarmUpFrames = 240;
    private const int Rounds = 5;
    private const int MostFramesInRound = 60;
    private const double LongestRoundMs = 600;

    /// <summary>Other programs only ever add time, so the quickest round and the quickest floor are the truest.</summary>
    public static Measurement Of(Window window, Action<Scene> build)
    {
        using var runtime = new Runtime();
        Scenes.Register("Bench", build);
        Scenes.Load("Bench");
        for (var i = 0; i < WarmUpFrames; i++)
            runtime.Step();
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Round(window, runtime)).ToArray();
        return rounds.MinBy(round => round.Median)! with { Floor = rounds.Min(round => round.Floor) };
    }

    private static Measurement Round(Window window, Runtime runtime)
    {
        var floor = window.MeasureFloorMs();
        window.Draw(runtime);
        var frames = new List<double>(MostFramesInRound);
        var (updates, total) = (0.0, 0.0);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        while (frames.Count < MostFramesInRound && total < LongestRoundMs)
        {
            var start = Stopwatch.GetTimestamp();
            runtime.Step();
            updates += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Draw(runtime);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            total += frames[^1];
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        frames.Sort();
        var count = frames.Count;
        return new(floor, frames[count / 2], frames[count * 95 / 100], updates / count, allocated / count);
    }
}
