using System.Diagnostics;
using Lumora.Desktop;

namespace Lumora.Tour;

/// <param name="Home">Where the memory went when resting on the home page after logging in, before any course.</param>
internal sealed record MarathonReport(
    int Courses,
    long FirstRoundMb,
    long SecondRoundMb,
    List<string> Errors,
    MemoryUse? Home = null,
    MemoryUse? FirstRound = null,
    MemoryUse? SecondRound = null
)
{
    /// <summary>On the way to the home page: the memory after each step.</summary>
    public List<MemoryStep> HomeSteps { get; init; } = [];
}

/// <param name="Seconds">The time since the process started, which on the runtime includes its compiling.</param>
internal sealed record MemoryStep(string Name, MemoryUse Use, double Seconds);

/// <summary>Every course twice in one process: nothing may leak from one into the next, and memory must level off.</summary>
internal sealed class Marathon(Window window, long seed, string folder)
{
    private const float SecondsPerCourse = 4;
    private const long BudgetMb = 400;
    private const double MostGrowth = 1.05;
    private const float RestingSeconds = 2;

    private readonly List<string> _errors = [];

    public MarathonReport Run()
    {
        var courses = Installation
            .Table.Entries.Where(entry => entry.Course is not null)
            .Select(entry => entry.Name)
            .ToList();
        long first = 0,
            second = 0;
        MemoryUse? home = null,
            afterFirst = null,
            afterSecond = null;
        try
        {
            using var app = new TestApp(new() { Seed = seed, ExtraGames = [new RestStop()] });
            window.Attach(app.Runtime);
            home = Resting(app.Arrive().LogIn(), "marathon-start");
            var calm = StateAtRest(app);
            Round(app, courses, calm);
            (first, var mapped, afterFirst) = (Environment.WorkingSet >> 20, MappedFileBytes(), Measure("first-round"));
            Round(app, courses, calm);
            // The system drops and reloads pages of program files as it likes; that is no growth of ours.
            // Rounded once, at the end: each part rounded down on its own made the sum a megabyte high or low.
            second = (Environment.WorkingSet - MappedFileBytes() + mapped) >> 20;
            afterSecond = Measure("second-round");
        }
        catch (Exception error)
        {
            _errors.Add(error.ToString());
        }
        if (second > BudgetMb)
            _errors.Add($"Memory stands at {second} MB; the budget is {BudgetMb}.");
        if (second > first * MostGrowth)
            _errors.Add($"The second round raised memory from {first} to {second} MB.");
        return new(courses.Count, first, second, [.. _errors.Distinct()], home, afterFirst, afterSecond);
    }

    /// <summary>
    /// Only the first step of <see cref="Run"/>: logs in and measures the home page at rest, and the memory at each step
    /// on the way there, to tell which step brings in what.
    /// </summary>
    public MarathonReport RestOnHome()
    {
        MemoryUse? home = null;
        var steps = new List<MemoryStep>();
        try
        {
            steps.Add(Step("window open"));
            _ = Installation.Table;
            steps.Add(Step("scenes declared"));
            using var app = new TestApp(new() { Seed = seed, ExtraGames = [new RestStop()] });
            steps.Add(Step("app started"));
            window.Attach(app.Runtime);
            app.Arrive();
            steps.Add(Step("arrived"));
            app.LogIn();
            steps.Add(Step("logged in"));
            home = Resting(app, "home");
        }
        catch (Exception error)
        {
            _errors.Add(error.ToString());
        }
        return new(0, 0, 0, _errors, home) { HomeSteps = steps };
    }

    /// <summary>The memory at one step, without the window's textures, which need a picture drawn.</summary>
    private MemoryStep Step(string name)
    {
        var seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        var use = MemoryUse.Measure();
        MemoryUse.SaveMap(Path.Combine(folder, $"memory-{name.Replace(' ', '-')}.smaps"));
        return new(name, use, Math.Round(seconds, 2));
    }

    /// <summary>The home page as a family leaves it open: drawn, settled, and with the memory its first picture freed.</summary>
    private MemoryUse Resting(TestApp app, string moment)
    {
        window.Draw(app.Runtime);
        app.Wait(RestingSeconds);
        window.Draw(app.Runtime);
        return Measure(moment);
    }

    /// <summary>Measures, and keeps the system's map of the process beside the report for a closer look.</summary>
    private MemoryUse Measure(string moment)
    {
        var use = MemoryUse.Measure(window);
        MemoryUse.SaveMap(Path.Combine(folder, $"memory-{moment}.smaps"));
        return use;
    }

    private void Round(TestApp app, List<string> courses, string calm)
    {
        var played = new List<(string Course, WeakReference Scene)>();
        foreach (var course in courses)
        {
            played.Add((course, PlayBriefly(app, course)));
            if (StateAtRest(app) is var state && state != calm)
                _errors.Add($"{course} left \"{state}\" behind in place of \"{calm}\".");
            window.Draw(app.Runtime);
            app.ForgetCheckedLog();
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        window.ReleaseMemory();
        // What the last collection found unreachable frees its native memory only as its finalizers run, after the heap
        // was handed back: that memory would be held free in it, more or less of it each time.
        GC.WaitForPendingFinalizers();
        window.ReleaseMemory();
        _errors.AddRange(
            played
                .Where(visit => visit.Scene.IsAlive)
                .Select(visit => $"Something still holds the scene of {visit.Course}.")
        );
    }

    /// <summary>The part of the working set that is program files and fonts, where the system tells it.</summary>
    private static long MappedFileBytes()
    {
        const string status = "/proc/self/status";
        var line = File.Exists(status)
            ? File.ReadLines(status).FirstOrDefault(line => line.StartsWith("RssFile:", StringComparison.Ordinal))
            : null;
        return line is null ? 0 : long.Parse(string.Concat(line.Where(char.IsDigit))) << 10;
    }

    private WeakReference PlayBriefly(TestApp app, string course)
    {
        new RandomPlayer(app, course, seed).Play(SecondsPerCourse);
        window.Draw(app.Runtime);
        return new(Scenes.Active.Roots.FirstOrDefault());
    }

    private static string StateAtRest(TestApp app)
    {
        app.OpenDirectly(RestStop.Name).Wait(0.5f);
        return $"{app.Scene} with {Scenes.Active.Roots.Count} roots, {Scenes.Persistent.Roots.Count} lasting roots, "
            + $"time x{Time.Scale} at {Time.FrameRate}, gravity {Physics2D.Gravity} {Physics3D.Gravity}, "
            + $"volume {Audio.Volume}, paused {Audio.Paused}, cursor {Display.CursorVisible}, quality {Display.Quality}";
    }
}
