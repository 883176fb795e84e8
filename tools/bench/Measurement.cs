using System.Diagnostics;

namespace Lumora.Bench;

/// <summary>The cost of a scene's frames, as multiples of <paramref name="FloorMs"/>.</summary>
/// <param name="Slow">The 95th percentile of a whole frame.</param>
/// <param name="Update">The mean of a frame without its drawing.</param>
/// <param name="Bytes">Allocated per frame.</param>
internal sealed record Measurement(double FloorMs, double Median, double Slow, double Update, long Bytes)
{
    private const int WarmUpFrames = 240;
    private const int TimedFrames = 120;

    public static Measurement Of(Window window, Action<Scene> build)
    {
        using var runtime = new Runtime();
        Scenes.Register("Bench", build);
        Scenes.Load("Bench");
        for (var i = 0; i < WarmUpFrames; i++)
        {
            runtime.Step();
            window.Draw(runtime);
        }

        var (frames, updates) = (new double[TimedFrames], new double[TimedFrames]);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            runtime.Step();
            updates[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Draw(runtime);
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var floor = window.MeasureFloorMs();
        window.Draw(runtime);
        Array.Sort(frames);
        var (median, slow) = (frames[TimedFrames / 2], frames[TimedFrames * 95 / 100]);
        return new(floor, median / floor, slow / floor, updates.Average() / floor, allocated / TimedFrames);
    }
}
