using System.Diagnostics;
using Lumora.Desktop;

namespace Lumora.Tour;

/// <summary>Takes a play's pictures and times its frames. It draws only the pictures and a few frames after each.</summary>
internal sealed class Photographer(Window window, string folder, IEnumerable<string> measuredScenes) : IWatcher
{
    private const int FramesAfterShot = 15;
    private const float SettlingSeconds = 0.1f;

    private readonly HashSet<string> _measured = [.. measuredScenes];
    private readonly Dictionary<string, Figures> _scenes = [];
    private WeakReference<Scene?> _open = new(null);
    private float _openedAt;
    private int _framesToDraw;

    public void Attach(Runtime runtime)
    {
        window.Attach(runtime);
    }

    public void Step(Runtime runtime)
    {
        var scene = Scenes.Active;
        if (!_open.TryGetTarget(out var open) || open != scene)
            (_open, _openedAt, _framesToDraw) = (new(scene), Time.UnscaledElapsed, 0);
        var waitsForNetwork = runtime.HasBackgroundWork;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        runtime.Step();
        var (updateMs, bytes) = (MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (!_measured.Contains(scene.Name))
            return;
        var figures = FiguresOf(scene.Name);
        if (
            waitsForNetwork
            || runtime.HasBackgroundWork
            || Scenes.Active != scene
            || Time.UnscaledElapsed < _openedAt + SettlingSeconds
        )
            return;
        figures.Frames++;
        figures.UpdateMs += updateMs;
        figures.Bytes += bytes;
        if (_framesToDraw-- <= 0)
            return;
        window.Draw(runtime);
        figures.DrawnMs.Add(MillisecondsSince(start));
    }

    public void Shot(Runtime runtime, string moment)
    {
        var report = FiguresOf(Scenes.Active.Name).Report;
        LetVideosCatchUp();
        window.Draw(runtime);
        var picture = window.Capture();
        var name = $"{report.Name}-{moment}";
        report.Shots.Add(Save(picture, name));
        if (Lenses.IsBlank(picture))
            report.Errors.Add($"The picture \"{moment}\" is blank.");
        if (SceneTable.ActiveEntry is { Glasses: not Glasses.None } entry)
            report.Shots.Add(Save(Lenses.SideBySide(picture, entry.Glasses), name + Lenses.Suffix));
        report.PeakMb = Math.Max(report.PeakMb, Environment.WorkingSet >> 20);
        _framesToDraw = FramesAfterShot;
    }

    /// <summary>A play runs far ahead of the decoder, which needs real time.</summary>
    private static void LetVideosCatchUp()
    {
        foreach (var video in Scenes.FindAll<VideoPlayer>().Where(video => video.IsPlaying))
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            video.Present();
        }
    }

    /// <summary>Opens a scene again, coming from another, up to its first finished picture.</summary>
    public void TimeOpening(TestApp app, string scene)
    {
        window.Draw(app.OpenDirectly(RestStop.Name).Runtime);
        var start = Stopwatch.GetTimestamp();
        app.OpenDirectly(scene);
        window.Draw(app.Runtime);
        FiguresOf(scene).Report.OpenMs = MillisecondsSince(start);
    }

    public SceneReport ReportOf(string scene) => FiguresOf(scene).Report;

    public List<SceneReport> Reports() => [.. _scenes.Values.Select(figures => figures.Summed())];

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private Figures FiguresOf(string scene) =>
        _scenes.TryGetValue(scene, out var figures) ? figures : _scenes[scene] = new(SceneReport.For(scene));

    private string Save(Texture picture, string name)
    {
        SafeFile.Write(Path.Combine(folder, $"{name}.png"), Png.Encode(picture));
        return $"{name}.png";
    }

    private sealed class Figures(SceneReport report)
    {
        public SceneReport Report => report;
        public List<double> DrawnMs { get; } = [];
        public int Frames { get; set; }
        public double UpdateMs { get; set; }
        public long Bytes { get; set; }

        public SceneReport Summed()
        {
            report.FrameP95Ms = DrawnMs.Order().ElementAtOrDefault((int)((DrawnMs.Count - 1) * 0.95));
            report.UpdateMs = UpdateMs / Math.Max(Frames, 1);
            report.BytesPerFrame = Bytes / Math.Max(Frames, 1);
            return report;
        }
    }
}
