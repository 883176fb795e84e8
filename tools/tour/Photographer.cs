using System.Diagnostics;
using Lumora.Desktop;

namespace Lumora.Tour;

/// <summary>Takes a play's pictures and times its frames. It draws only the pictures and a few frames after each.</summary>
internal sealed class Photographer(Window window, string folder, IEnumerable<string> measuredScenes) : IWatcher
{
    private const int FramesAfterShot = 15;

    /// <summary>With this many, three frames lie above the 95th percentile, so that it is not one frame's time.</summary>
    private const int LeastFrames = 60;
    private const float SettlingSeconds = 0.1f;

    /// <summary>A probe of the floor takes as long as a few frames, so it is repeated only as often as the load may change.</summary>
    private const int FloorFramesPerProbe = 6;
    private static readonly TimeSpan FloorProbeInterval = TimeSpan.FromSeconds(1);

    /// <summary>The longest that a picture waits for a video's decoder, which may have to start afresh at a jump.</summary>
    private static readonly TimeSpan VideoPatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan VideoPoll = TimeSpan.FromMilliseconds(10);

    private readonly HashSet<string> _measured = [.. measuredScenes];
    private readonly Dictionary<string, Figures> _scenes = [];
    private WeakReference<Scene?> _open = new(null);

    private float _openedAt;
    private int _framesToDraw;
    private bool _drawsNextFrame;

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
        // Drawn at the point of the frame where the app draws it: after layout, before the scenes asked for are built.
        runtime.Step(_drawsNextFrame ? () => window.Draw(runtime) : null);
        _drawsNextFrame = false;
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
        // Timed on both sides of the frames, the floor meets the same load as they did, which changes from moment to moment.
        if (_framesToDraw == 0)
            ProbeFloor(figures);
    }

    public void Shot(Runtime runtime, string moment)
    {
        var report = FiguresOf(Scenes.Active.Name).Report;
        LetVideosCatchUp();
        window.Draw(runtime);
        TakePictures(report, moment);
        // Once the tour's own pictures have gone, so that the figure is the scene's.
        if (Environment.WorkingSet >> 20 is var resident && resident > report.PeakMb)
            (report.PeakMb, report.Memory) = (resident, MemoryUse.Measure(window));
        if (_measured.Contains(report.Name))
            DrawNextFrames(FramesAfterShot);
    }

    /// <summary>
    /// Writes the picture, and for filter glasses the lenses' views and the ghost count, side by side: the renderer's
    /// threads have finished the picture and idle until the next frame, which waits for all of them.
    /// </summary>
    private void TakePictures(SceneReport report, string moment)
    {
        using var picture = window.CaptureOutsideHeap();
        var name = $"{report.Name}-{moment}";
        var entry = SceneTable.ActiveEntry is { Glasses: not Glasses.None } glasses ? glasses : null;
        var saving = Task.Run(() => Save(picture, name));
        var viewing = entry is null
            ? null
            : Task.Run(() =>
            {
                using var views = Lenses.SideBySide(picture, entry.Glasses);
                return Save(views, name + Lenses.Suffix);
            });
        var (isBlank, ghosts) = (false, (All: 0.0, Unprescribed: 0.0));
        try
        {
            isBlank = Lenses.IsBlank(picture.Span);
            if (entry is not null)
                ghosts = Ghosts.Count(picture.Span, entry.Glasses, entry.PrescribedColours?.Colours ?? []);
        }
        finally
        {
            // The picture's pixels go with it, so no task may still be reading them.
            Task.WaitAll([saving, .. viewing is null ? Array.Empty<Task>() : [viewing]]);
        }
        report.Shots.Add(saving.Result);
        if (isBlank)
            report.Errors.Add($"The picture \"{moment}\" is blank.");
        if (entry is null || viewing is null)
            return;
        report.Shots.Add(viewing.Result);
        JudgeGhosts(report, ghosts, entry, moment, saving.Result);
    }

    /// <summary>Keeps the largest share of ghosts, and fails a picture with too many that its scene does not prescribe.</summary>
    private static void JudgeGhosts(
        SceneReport report,
        (double All, double Unprescribed) ghosts,
        SceneEntry entry,
        string moment,
        string file
    )
    {
        var (all, unprescribed) = ghosts;
        if (all >= (report.GhostShare ?? 0))
            (report.GhostShare, report.GhostPicture) = (all, file);
        if (unprescribed > Ghosts.MostShare && entry.PrescribedColours is not { AreAnyColours: true })
            report.Errors.Add(
                $"The picture \"{moment}\" holds {unprescribed:P1} ghosts, lit pixels that both lenses pass in part; "
                    + $"at most {Ghosts.MostShare:P0} may be."
            );
    }

    /// <summary>
    /// Times the floor first, unless it was timed a moment ago, and at least enough frames to make up the scene's least.
    /// The floor is timed again after the last of them.
    /// </summary>
    private void DrawNextFrames(int frames)
    {
        var figures = FiguresOf(Scenes.Active.Name);
        if (figures.FloorMs.Count == 0 || Stopwatch.GetElapsedTime(figures.FloorTimedAt) > FloorProbeInterval)
            ProbeFloor(figures);
        _framesToDraw = Math.Max(frames, LeastFrames - figures.DrawnMs.Count);
    }

    /// <summary>Times the floor, and notes when: the probe that ends one run of frames may open the next.</summary>
    private void ProbeFloor(Figures figures)
    {
        figures.FloorMs.AddRange(window.TimeFloorFrames(FloorFramesPerProbe));
        figures.FloorTimedAt = Stopwatch.GetTimestamp();
    }

    /// <summary>A play runs far ahead of the decoder, which needs real time: each playing video is given what it needs.</summary>
    private static void LetVideosCatchUp()
    {
        foreach (var video in Scenes.FindAll<VideoPlayer>().Where(video => video.IsPlaying))
        {
            // Presenting asks for the position's picture, which the decoder could not be asked for before it was open.
            video.Present();
            for (var start = Stopwatch.GetTimestamp(); !video.HasCaughtUp; video.Present())
            {
                if (Stopwatch.GetElapsedTime(start) > VideoPatience)
                    break;
                Thread.Sleep(VideoPoll);
            }
            // The picture that came last, if it came after the last call.
            video.Present();
        }
    }

    /// <summary>
    /// Opens a scene again, coming from another, up to its first finished picture. A scene that the play left before it
    /// had its least frames then has the rest of them drawn as it stands after opening.
    /// </summary>
    public void TimeOpening(TestApp app, string scene)
    {
        window.Draw(app.OpenDirectly(RestStop.Name).Runtime);
        var start = Stopwatch.GetTimestamp();
        // The first picture does not wait for the scene's downloads, such as a video that another opening did not pick.
        app.OpenDirectlyUnsettled(scene);
        // A scene is built at the end of a frame, so the app first shows it in the next one, once its canvases have
        // been fitted to the screen. Drawn before that, a canvas of its own design size is painted at another scale.
        // That frame starts the scene's downloads, which a test app's frame waits for and the app's does not.
        _drawsNextFrame = true;
        app.Runtime.WaitsForBackgroundWork = false;
        try
        {
            app.Step();
        }
        finally
        {
            app.Runtime.WaitsForBackgroundWork = true;
        }
        var figures = FiguresOf(scene);
        figures.Report.OpenMs = MillisecondsSince(start);
        app.Settle();
        if (figures.DrawnMs.Count >= LeastFrames || Scenes.Active.Name != scene)
            return;
        DrawNextFrames(0);
        app.Wait(SettlingSeconds + (float)(_framesToDraw + 1) / Time.FrameRate);
    }

    public SceneReport ReportOf(string scene) => FiguresOf(scene).Report;

    public List<SceneReport> Reports() => [.. _scenes.Values.Select(figures => figures.Summed())];

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private Figures FiguresOf(string scene) =>
        _scenes.TryGetValue(scene, out var figures) ? figures : _scenes[scene] = new(SceneReport.For(scene));

    private string Save(NativePixels picture, string name)
    {
        Png.Write(Path.Combine(folder, $"{name}.png"), picture);
        return $"{name}.png";
    }

    private sealed class Figures(SceneReport report)
    {
        public SceneReport Report => report;
        public List<double> DrawnMs { get; } = [];
        public List<double> FloorMs { get; } = [];
        public long FloorTimedAt { get; set; }
        public int Frames { get; set; }
        public double UpdateMs { get; set; }
        public long Bytes { get; set; }

        public SceneReport Summed()
        {
            report.FloorMs = FloorMs.Order().ElementAtOrDefault(FloorMs.Count / 2);
            report.FrameP95Ms = DrawnMs.Order().ElementAtOrDefault((int)((DrawnMs.Count - 1) * 0.95));
            report.Frames = DrawnMs.Count;
            report.UpdateMs = UpdateMs / Math.Max(Frames, 1);
            report.BytesPerFrame = Bytes / Math.Max(Frames, 1);
            return report;
        }
    }
}
