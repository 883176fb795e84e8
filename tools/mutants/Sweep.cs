using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lumora.Mutants;

/// <summary>
/// Changes the values that a project names, one at a time, each in a worker's copy of the tree, and lists those that
/// no test of the project's suite notices.
/// </summary>
public sealed class Sweep(string root, Suite suite, Options options)
{
    /// <summary>A mutant's tests may take this many times as long as the whole suite took as it stands, and a little.</summary>
    private const int Patience = 3;

    private static readonly TimeSpan LeastLimit = TimeSpan.FromMinutes(1);

    public string ReportFile => Path.Combine(root, "artifacts", "mutants", $"{suite.Name}.txt");

    /// <summary>The workers' copies of the tree, one set a project, so that two projects can be swept at once.</summary>
    private string WorkFolder => Path.Combine(root, "artifacts", "mutants", "work", suite.Name);

    /// <summary>The mutants of the project's files, in order, within the options' limits.</summary>
    public IReadOnlyList<Mutant> Mutants()
    {
        var files = Directory
            .EnumerateFiles(Path.Combine(root, suite.Sources), "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Where(path => !path.Split('/').Any(part => part is "bin" or "obj"))
            .Where(path => options.Art || !IsArt(path))
            .Where(path =>
                options.Only is not { } only
                || path.StartsWith(only, StringComparison.Ordinal)
                || path.Contains(only, StringComparison.Ordinal)
            )
            .Order(StringComparer.Ordinal);
        var mutants = files
            .SelectMany(file =>
                ValueFinder
                    .Find(file, File.ReadAllText(Path.Combine(root, file)))
                    .GroupBy(mutant => mutant.Member)
                    .SelectMany(member => Spread(member.ToList(), options.PerMember))
            )
            .ToList();
        return options.Most is { } most ? Spread(mutants, most) : mutants;
    }

    public SweepResult Run(IReadOnlyList<Mutant> mutants, TextWriter progress)
    {
        var clock = Stopwatch.StartNew();
        progress.WriteLine($"Building {suite.Tests} and running it as it stands...");
        Commands.Require(
            root,
            $"Building {suite.Tests}",
            "dotnet",
            ["build", suite.Tests, "-c", "Release", $"-m:{options.Jobs}", "-v", "quiet", "-clp:ErrorsOnly"],
            TimeSpan.FromMinutes(30)
        );
        var baseline = Stopwatch.StartNew();
        Commands.Require(
            root,
            $"{suite.TestProject} as it stands",
            "dotnet",
            Worker.Test(suite.Assembly, Suite.AllTests),
            TimeSpan.FromMinutes(30)
        );
        var limit = Patience * baseline.Elapsed + TimeSpan.FromSeconds(30);
        if (limit < LeastLimit)
            limit = LeastLimit;
        var workers = Enumerable
            .Range(0, Math.Min(options.Jobs, mutants.Count))
            .Select(index => new Worker(root, Path.Combine(WorkFolder, $"{index}"), suite, limit))
            .ToList();
        progress.WriteLine(
            $"The suite passed in {baseline.Elapsed.TotalSeconds:0} s. {mutants.Count} mutants, {workers.Count} at a "
                + $"time, each in a copy of the tree under {Path.GetRelativePath(root, WorkFolder)}..."
        );
        Parallel.ForEach(workers, worker => worker.Prepare());
        var result = new SweepResult(suite.Name, mutants.Count);
        var queue = new ConcurrentQueue<Mutant>(mutants);
        var threads = workers
            .Select(worker => new Thread(() => Work(worker, queue, result, progress)) { IsBackground = true })
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        foreach (var worker in workers)
            Directory.Delete(worker.Folder, recursive: true);
        result.Took = clock.Elapsed;
        result.Write(ReportFile);
        return result;
    }

    private void Work(Worker worker, ConcurrentQueue<Mutant> queue, SweepResult result, TextWriter progress)
    {
        while (queue.TryDequeue(out var mutant))
        {
            var (outcome, build, tests) = worker.Try(mutant);
            var done = result.Add(mutant, outcome, build, tests);
            lock (progress)
            {
                if (outcome == Outcome.Survived)
                    progress.WriteLine($"  survived: {mutant}");
                if (done % 25 == 0 || done == result.Total)
                    progress.WriteLine($"  {done} of {result.Total}: {result.Counts()}");
            }
            if (outcome == Outcome.Survived)
                result.Write(ReportFile);
        }
    }

    /// <summary>
    /// A file of pictures, skins or colours, by the names that the games give them: what it holds is art, which no
    /// test states, and in a game family it is a third of all the values.
    /// </summary>
    private static bool IsArt(string path) => ArtFiles.Any(ending => path.EndsWith(ending, StringComparison.Ordinal));

    private static readonly string[] ArtFiles =
    [
        "Art.cs",
        "Skin.cs",
        "Skins.cs",
        "Theme.cs",
        "Colors.cs",
        "Palette.cs",
    ];

    /// <summary>At most <paramref name="most"/> of the items, spread evenly from the first to the last.</summary>
    private static List<T> Spread<T>(List<T> items, int most) =>
        items.Count <= most
            ? items
            : [.. Enumerable.Range(0, most).Select(index => items[(int)((long)index * items.Count / most)])];
}
