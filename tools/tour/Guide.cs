using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumora.Tour;

/// <summary>Hands the plays out to worker processes and writes the report and the contact sheets.</summary>
internal sealed class Guide(TourOptions options)
{
    private static readonly TimeSpan PlayPatience = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan MarathonPatience = TimeSpan.FromMinutes(30);

    /// <summary>The threads a worker keeps busy: its own, which builds and hands over each frame, and two that fill it.</summary>
    private const int ThreadsPerWorker = 3;

    private const int LongestShown = 5;

    private static readonly TourJson Json = new(
        new(JsonSerializerDefaults.Web) { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
    );

    private readonly ConcurrentQueue<string> _jobs = new();
    private readonly HashSet<Stop> _stops = [];
    private readonly ConcurrentBag<WorkerReply> _replies = [];
    private readonly ConcurrentBag<StopTime> _times = [];
    private WorkerReply? _resting;

    /// <summary>The cores that the tour may use.</summary>
    public static int Cores =>
        int.TryParse(Environment.GetEnvironmentVariable("LUMORA_JOBS"), out var jobs)
            ? jobs
            : Environment.ProcessorCount;

    /// <summary>
    /// As many workers as have a core for each of their threads. With one worker on every core, the window server and
    /// the marathon fall behind; with one for every two, the workers still wanted more cores than there were. Either
    /// way the heaviest 3D scenes suffered more from the crowd than the floor timed beside them did: their timings told
    /// of the crowd, not of the scene.
    /// </summary>
    public static int Processes => Math.Max(1, Cores / ThreadsPerWorker);

    /// <summary>The threads of each worker's software renderer: what is left of its share of the cores.</summary>
    public static int RendererThreads => Math.Max(1, Cores / Processes - 1);

    public async Task<bool> RunAsync()
    {
        if (options.Names.FirstOrDefault(name => !Stop.All.Any(stop => stop.IsCalled(name))) is { } unknown)
        {
            Console.Error.WriteLine($"No play is for a scene or family called {unknown}.");
            return false;
        }
        Directory.CreateDirectory(options.Folder);
        foreach (var stop in StopOrder.LongestFirst(Stop.All, ReportPath))
        {
            if (options.Names.Count == 0 && !options.Home || options.Names.Any(stop.IsCalled))
            {
                _jobs.Enqueue(stop.Job);
                _stops.Add(stop);
            }
        }
        await Task.WhenAll([RestAsync(), .. Enumerable.Range(0, Processes).Select(_ => TourAsync())]);
        return Report();
    }

    private string ReportPath => Path.Combine(options.Folder, "report.json");

    /// <summary>
    /// The home page and the marathon, beside the workers: they keep one thread busy and draw a picture now and then,
    /// where a worker keeps three, so that taking a worker's seat they left two cores idle for the marathon's length.
    /// </summary>
    private async Task RestAsync()
    {
        if (!options.Home && !options.Marathon)
            return;
        // The marathon's process compiles once, unlike the app: the home page is measured in one that runs as the app does.
        using (var resting = new WorkerProcess(options))
            _resting = await TimedAsync(resting, Worker.HomeJob, PlayPatience) ?? Lost(Worker.HomeJob);
        if (!options.Marathon)
            return;
        // The runtime recompiles hot code whenever it finds the time; in the second round that would look like a leak.
        using var runner = new WorkerProcess(options, compilesOnce: true);
        _replies.Add(await TimedAsync(runner, Worker.MarathonJob, MarathonPatience) ?? Lost(Worker.MarathonJob));
    }

    private async Task TourAsync()
    {
        using var worker = new WorkerProcess(options);
        while (_jobs.TryDequeue(out var job))
            _replies.Add(await TimedAsync(worker, job, PlayPatience) ?? Lost(job));
    }

    private async Task<WorkerReply?> TimedAsync(WorkerProcess worker, string job, TimeSpan patience)
    {
        var (start, used) = (Stopwatch.GetTimestamp(), worker.ProcessorTime);
        var reply = await worker.AskAsync(job, patience);
        // A worker's first job also pays for its start; one that was lost took its processor time with it.
        var processor = worker.ProcessorTime - used;
        if (processor < TimeSpan.Zero)
            processor = TimeSpan.Zero;
        _times.Add(
            new(
                Stop.NameOf(job),
                Math.Round(Stopwatch.GetElapsedTime(start).TotalSeconds, 1),
                Math.Round(processor.TotalSeconds, 1)
            )
        );
        return reply;
    }

    private static WorkerReply Lost(string job)
    {
        List<string> errors = ["The process crashed or hung."];
        return job is Worker.MarathonJob or Worker.HomeJob
            ? new([], new(0, 0, 0, errors))
            : new([SceneReport.For(Stop.SceneOf(job)) with { Errors = errors }]);
    }

    private bool Report()
    {
        var home = _resting?.Marathon;
        var marathon = _replies.Select(reply => reply.Marathon).OfType<MarathonReport>().FirstOrDefault();
        var visited = _replies.SelectMany(reply => reply.Scenes).ToList();
        var scenes = visited
            .Concat(Unseen(visited))
            .GroupBy(scene => scene.Name)
            .Select(SceneReport.Merge)
            .OrderBy(scene => $"{scene.Family}/{scene.Name}", StringComparer.Ordinal)
            .ToList();
        // The run's floor, for comparing runs: the median of the scenes' own.
        var floors = scenes.Select(scene => scene.FloorMs).Where(floor => floor > 0).Order().ToList();
        var floorMs = floors.ElementAtOrDefault(floors.Count / 2);
        SafeFile.Write(
            ReportPath,
            JsonSerializer.Serialize(new TourReport(floorMs, scenes, home, marathon, Longest()), Json.TourReport)
        );
        ContactSheets.Write(options.Folder, scenes);

        foreach (var scene in scenes)
        {
            foreach (var error in scene.Errors)
                Console.WriteLine($"FAILED {scene.Name}: {error}");
            if (string.Join(", ", scene.OverBudget()) is { Length: > 0 } excess)
                Console.WriteLine($"Over budget: {scene.Name}: {excess}");
        }
        foreach (var error in home?.Errors ?? [])
            Console.WriteLine($"FAILED home page: {error}");
        foreach (var error in marathon?.Errors ?? [])
            Console.WriteLine($"FAILED marathon: {error}");
        if (home is not null)
        {
            foreach (var step in home.HomeSteps)
                Console.WriteLine($"Memory when {step.Name}, {step.Seconds:0.0} s after the start: {step.Use.Brief()}");
            Console.WriteLine($"Memory on the home page: {home.Home}");
        }
        if (marathon is not null)
        {
            Console.WriteLine(
                $"Marathon: {marathon.Courses} courses, {marathon.FirstRoundMb} MB, then {marathon.SecondRoundMb} MB."
            );
            Console.WriteLine($"Memory on the home page before the marathon, compiled once: {marathon.Home}");
            Console.WriteLine($"Memory after the first round: {marathon.FirstRound}");
            Console.WriteLine($"Memory after the second round: {marathon.SecondRound}");
        }
        var longest = Longest().Take(LongestShown).Select(time => $"{time.Job} {time.Seconds:0} s");
        Console.WriteLine(
            $"{_times.Count} jobs on {Processes} workers took {_times.Sum(time => time.ProcessorSeconds) / 60:0} minutes "
                + $"of processor; the longest: {string.Join(", ", longest)}."
        );
        Console.WriteLine(
            $"Tour: {scenes.Count(scene => scene.Ok)} of {scenes.Count} scenes are well; floors {floors.FirstOrDefault()} to {floors.LastOrDefault()} ms, median {floorMs} ms; see {options.Folder}"
        );
        return scenes.All(scene => scene.Ok) && home is null or { Errors: [] } && marathon is null or { Errors: [] };
    }

    private List<StopTime> Longest() => [.. _times.OrderByDescending(time => time.Seconds)];

    /// <summary>Every scene that the run must show and that no play took a picture of.</summary>
    private IEnumerable<SceneReport> Unseen(List<SceneReport> visited) =>
        Installation
            .Table.Entries.Where(entry =>
                IsShown(entry.Name) && !visited.Any(scene => scene.Name == entry.Name && scene.Shots.Count > 0)
            )
            .Select(entry => SceneReport.For(entry.Name) with { Errors = ["No play takes a picture of it."] });

    /// <summary>Whether the run must show a scene: on a whole tour every declared one, else as <see cref="IsWhole"/>.</summary>
    private bool IsShown(string scene) => options.Names.Count == 0 ? !options.Home : IsWhole(scene, _stops, Stop.All);

    /// <summary>
    /// Whether a run of some stops plays a scene whole: it is a scene of their plays, and the run holds every stop of
    /// the plays that own it, as a tour of its game or family does. A tour of one course of a game leaves the scenes
    /// that only its other courses open.
    /// </summary>
    internal static bool IsWhole(string scene, IReadOnlySet<Stop> run, IEnumerable<Stop> all)
    {
        var owners = all.Where(stop => stop.Play.OwnScenes.Any(own => own.Name == scene)).ToList();
        return owners.Count > 0 && owners.All(run.Contains);
    }
}
